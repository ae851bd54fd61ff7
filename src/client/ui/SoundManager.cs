namespace Tarvold.Client;

/// <summary>The effects, each named as its sound.</summary>
public enum SoundNames
{
    None = -1, ChestCommanderOpen, ChestItemOpenByOne, ChestOpen, ErrorOpen, UIClose, Click, PrivateChat, Rocket, Siren,
}

/// <summary>The families of soldiers' sounds, each with numbered variants.</summary>
public enum SoldierSound { Bazooka, Flame, MachineGun, M16, Sniper, Tank, Death }

/// <summary>The music loops.</summary>
public enum RemoteSound { Environment, Tutorial }

/// <summary>Plays the effects and the music.</summary>
public static class SoundManager
{
    static readonly Dictionary<string, AudioSource> active = [];

    static readonly Dictionary<SoldierSound, Sound[]> variants = Enum.GetValues<SoldierSound>().ToDictionary(
        family => family,
        family => SoundArt.Effects.Where(sound => sound.Name.StartsWith($"{family}", StringComparison.Ordinal))
            .ToArray());

    /// <summary>The source of the background music.</summary>
    public static AudioSource EnvSound => Stage.Current.Audio.Music;

    /// <summary>Plays an effect, from its start if it is still playing. None plays until the city is there.</summary>
    public static AudioSource? Play(string name)
    {
        if (City.me.isFirst || SettingsValues.FXSound == 0 || SoundArt.Find(name) is not { } sound)
            return null;
        if (!active.TryGetValue(name, out var source))
            active[name] = source = new AudioSource(Stage.Current.Audio) { Clip = sound };
        source.Volume = SettingsValues.FXSound;
        source.Stop();
        source.Play();
        return source;
    }

    public static AudioSource? Play(SoundNames name) => Play($"{name}");

    public static AudioSource? Play(SoldierSound name) =>
        variants[name] is { Length: > 0 } sounds ? Play(Chance.Pick(sounds).Name) : null;

    public static void Stop(string cName) => active.GetValueOrDefault(cName)?.Stop();

    public static void PlayBackground(RemoteSound name)
    {
        EnvSound.Stop();
        EnvSound.Clip = SoundArt.Find($"{name}");
        EnvSound.Play();
    }
}
