namespace Tarvold.Client;

/// <summary>Shows the build number, and the time at which the label was made.</summary>
public sealed class SetDate() : Label(
    FormattableString.Invariant($"{CurrentBundleVersion.version}  {Clock.UtcNow:dd.MM HH:mm}"), Typeface.Caption);
