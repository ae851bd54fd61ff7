namespace Tarvold.Client;

// Badges on controls.
public static partial class Ui
{
    /// <summary>Puts a badge on a control that sums these counts.</summary>
    public static T Badged<T>(this T control, params NotifTypes[] types) where T : Node =>
        control.Having(new NotifP(control.Add(new Badge()), types));

    /// <summary>The same, and the button draws the eye while the badge shows.</summary>
    public static T Alerting<T>(this T button, params NotifTypes[] types) where T : MvButton =>
        button.Having(new NotifP(button.Add(new Badge()), types) { button = button });
}
