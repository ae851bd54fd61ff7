namespace Tarvold.Client;

/// <summary>What the client is started with.</summary>
/// <param name="DataFolder">Holds the preferences, the settings and the local databases.</param>
/// <param name="Host">The account server.</param>
public sealed record LaunchOptions(string DataFolder, string Host, int Port = LaunchOptions.UsualPort)
{
    public const int UsualPort = 8602;

    public Uri? WebBase { get; init; }

    /// <summary>The site of the terms and the privacy policy, where the settings file names none.</summary>
    public Uri? TermsSite { get; init; }

    public IPlatform Platform { get; init; } = new DesktopPlatform(DataFolder);

    /// <summary>Stops at the boot screen's developer tools.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Opens the tool for placing map decor.</summary>
    public bool OpensDecorTool { get; init; }

    /// <summary>The pixels a unit for which the first pictures are made ready; 0 when nothing will be drawn.</summary>
    public double PictureScale { get; init; }
}
