namespace Tarvold.Client;

/// <summary>The sign-in to the platform's game service, whose id travels in the account login.</summary>
public static class LeaderboardSystem
{
    const string PreferenceKey = "GameCenter";

    /// <summary>Empty until a sign-in has succeeded.</summary>
    public static string gameCenterId { get; set; } = "";

    /// <summary>Signs in, unless an earlier run has stored the id.</summary>
    public static IEnumerator<Wait> Initialize()
    {
        gameCenterId = Preferences.GetString(PreferenceKey);
        if (gameCenterId != "")
            yield break;

        var signIn = Device.Platform.SignIn();
        yield return Wait.Until(() => signIn.IsCompleted);
        if (!signIn.IsCompletedSuccessfully || signIn.Result is not { } answer)
        {
            Log.Warning("Social Localuser null");
            yield break;
        }
        if (answer.Success)
        {
            Preferences.SetString(PreferenceKey, gameCenterId = answer.UserId);
            Preferences.Save();
        }
        Log.Warning($"Game Center Id: {Secrets.Blank(answer.UserId)} :: {answer.Success}::{answer.Message}");
    }
}
