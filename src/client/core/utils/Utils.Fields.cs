namespace Tarvold.Client;

// What input fields do to their neighbours.
public static partial class Utils
{
    /// <summary>Moves the slider to a typed amount and announces it even if it stays, so the field is tidied.</summary>
    public static void InputChange(InputField inp, Slider sl)
    {
        if (Utils.ReadAmount(inp.Text) is not { } amount)
            return;
        sl.SetSilently(Math.Min(Math.Max(amount, 1), sl.Max));
        sl.Announce();
    }

    public static void InputCharCount(InputField inp, Label counter) => counter.Text = $"{inp.Text.Length}/{inp.Limit}";
}
