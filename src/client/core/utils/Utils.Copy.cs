/*
 * Copies an object graph by reflection: each object is cloned shallowly, then what its elements or
 * fields hold is replaced in place by copies, recursively. One dictionary per DeepCopy call maps
 * originals to copies by reference, so an object reached twice is copied once.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvold.Client;

// Copies of plain data.
public static partial class Utils
{
    /// <summary>
    /// DeclaredOnly because CopyFields climbs the base types itself: reflection on a derived type
    /// leaves out its bases' private fields.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy that shares nothing changeable with the original. For records and lists, not nodes.</summary>
    public static T DeepCopy<T>(T value) where T : notnull => (T)Copy(value, new(ReferenceEqualityComparer.Instance));

    static object Copy(object original, Dictionary<object, object> copies)
    {
        if (original is string or Enum or Delegate or MemberInfo || original.GetType().IsPrimitive)
            return original;
        if (copies.TryGetValue(original, out var known))
            return known;

        // Registered before its contents are visited, so that a cycle leading back here finds this
        // copy instead of recursing forever.
        var copy = copies[original] = ShallowCopy(original);
        if (copy is Array array)
            CopyElements(array, copies);
        else
            CopyFields(copy, copies);
        return copy;
    }

    static void CopyElements(Array array, Dictionary<object, object> copies)
    {
        for (var i = 0; i < array.Length; i++)
        {
            if (array.GetValue(i) is { } element)
                array.SetValue(Copy(element, copies), i);
        }
    }

    static void CopyFields(object target, Dictionary<object, object> copies)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // A struct comes out boxed, so its copy takes effect only once written back; null
                // is already in the clone.
                if (field.GetValue(target) is { } value)
                    field.SetValue(target, Copy(value, copies));
            }
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);
}
