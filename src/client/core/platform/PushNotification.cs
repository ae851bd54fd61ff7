namespace Tarvold.Client;

/// <summary>Hands the device's push token to both servers. Push messages themselves are only logged.</summary>
public static class PushNotification
{
    public static string tokenString { get; private set; } = "";

    /// <summary>Why the push service did not start.</summary>
    public static string errorString { get; private set; } = "";

    public static void Init() => _ = Start();

    static async Task Start()
    {
        if (await Device.Platform.StartPush(OnToken, OnMessage).ConfigureAwait(false) is not { } failure)
            return;
        Log.Warning(errorString = failure);
        RequestChat.ClientErrorReport(failure);
    }

    static void OnMessage(string message) => Log.Info($"Received a new message from: {message}");

    static void OnToken(string token)
    {
        Log.Info("Received Push Token");
        tokenString = token;
        Request.PushIdSave(token);
        RequestChat.PushIdSave(token);
    }
}
