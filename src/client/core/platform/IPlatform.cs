namespace Tarvold.Client;

/// <summary>How the device reaches a server.</summary>
public enum Reachability { None, Carrier, LocalNetwork }

/// <summary>The game service's answer to a sign-in.</summary>
public sealed record SignInAnswer(bool Success, string UserId, string Message);

/// <summary>The advertising identifier, or why there is none.</summary>
public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error);

/// <summary>The services of the device. Those that only a phone has do nothing unless they are replaced.</summary>
public interface IPlatform
{
    /// <summary>Names the device to the account server, and so is the player's login.</summary>
    string DeviceId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Whether the player must agree before the game may show notifications.</summary>
    bool AsksBeforeNotifying => false;

    /// <summary>Whether the player must agree before the advertising identifier is read.</summary>
    bool AsksBeforeTracking => false;

    Reachability Reach(string host);

    Task StartServices(string environment) => Task.CompletedTask;

    /// <summary>Signs in to the game service; null when the device has no such user.</summary>
    Task<SignInAnswer?> SignIn() => Task.FromResult<SignInAnswer?>(null);

    /// <summary>Starts push messaging. Its token and its messages may come on any thread.</summary>
    /// <returns>Why it is not available, or null.</returns>
    Task<string?> StartPush(Action<string> onToken, Action<string> onMessage) => Task.FromResult<string?>(null);

    void ListenForLinks(Action<string> onLink) { }

    void ReadInstallReferrer(Action<string> onReferrer) { }

    /// <summary>Where diamond packages are bought.</summary>
    IStore Store => NoStore.Instance;

    Task<AdvertisingId> ReadAdvertisingId() => Task.FromResult(new AdvertisingId("", false, ""));
}
