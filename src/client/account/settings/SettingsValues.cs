namespace Tarvold.Client;

/// <summary>The player's options. Each is stored as soon as it is set.</summary>
public static class SettingsValues
{
    public const string LangPrefs = "LANG";

    const string AskDiaKey = "ASKDIA";
    const string ShowFpsKey = "SHOWFPS";
    const string EnvSoundKey = "ENVSOUND";
    const string FxSoundKey = "FXSOUND";

    /// <summary>Whether a button asks before it spends diamonds.</summary>
    public static bool AskDia { get; set => Store(AskDiaKey, (field = value) ? 1 : 0); }

    public static bool ShowFPS
    {
        get;
        set
        {
            GameManager.Instance.fps.Visible = field = value;
            Store(ShowFpsKey, value ? 1 : 0);
        }
    }

    /// <summary>The music's volume, from 0 to 1.</summary>
    public static double EnvSound
    {
        get;
        set
        {
            var music = SoundManager.EnvSound;
            (field, music.Volume, music.Mute) = (value, value, value == 0);
            if (value <= 0)
                music.Pause();
            else if (!music.IsPlaying)
                music.Play();
            Store(EnvSoundKey, value);
        }
    }

    /// <summary>The effects' volume, from 0 to 1.</summary>
    public static double FXSound { get; set => Store(FxSoundKey, field = value); }

    public static void InitValues()
    {
        AskDia = Preferences.GetInt(AskDiaKey, 1) == 1;
        ShowFPS = Preferences.GetInt(ShowFpsKey, 0) == 1;
        EnvSound = Math.Clamp(Preferences.GetFloat(EnvSoundKey, 1), 0, 1);
        FXSound = Math.Clamp(Preferences.GetFloat(FxSoundKey, 1), 0, 1);
    }

    static void Store(string key, double value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }
}
