namespace Tarvold.Client;

/// <summary>The build's number, which both logins carry.</summary>
public static class CurrentBundleVersion
{
    public const int version = 10674;
}
