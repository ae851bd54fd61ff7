namespace Tarvold.Protocol;

/// <summary>Gives a record the <see cref="MessageCode"/> under which it travels.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CodeAttribute(short code) : Attribute
{
    public short Code => code;
}
