/*
 * Answers the platform's services at once with fixed values: tasks are already completed and
 * callbacks run before the method returns, so a test need not wait for a device. Tests search
 * frames and logs for the constants.
 */
namespace Tarvold.Journeys;

/// <summary>A device with every service that a desktop lacks.</summary>
sealed class Phone : IPlatform
{
    public const string PushToken = "secret-push-token";
    public const string TrackingId = "secret-advertising-id";
    public const string UserId = "G:secret-user";

    public Reachability Network { get; set; } = Reachability.LocalNetwork;

    public bool AsksBeforeNotifying { get; init; }

    public bool AsksBeforeTracking { get; init; }

    public string DeviceId => "PHONE-1";

    public string Model => "Test phone";

    public string OperatingSystem => "Test system";

    /// <summary>
    /// One setting decides for every host.
    /// </summary>
    public Reachability Reach(string host) => Network;

    public Task<SignInAnswer?> SignIn() => Task.FromResult<SignInAnswer?>(new(Success: true, UserId, "Welcome"));

    public Task<string?> StartPush(Action<string> onToken, Action<string> onMessage)
    {
        // The token arrives before the task is returned; onMessage is never called.
        onToken(PushToken);
        return Task.FromResult<string?>(null);
    }

    public Task<AdvertisingId> ReadAdvertisingId() => Task.FromResult(new AdvertisingId(TrackingId, true, ""));

    public void ListenForLinks(Action<string> onLink) => onLink("tarvold://invite");

    public void ReadInstallReferrer(Action<string> onReferrer) => onReferrer("utm_source=friend");
}
