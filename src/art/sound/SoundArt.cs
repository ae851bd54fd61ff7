/*
 * Lists the effects and the music by name and ties each to its length, its loudness and the method
 * that plays it. Effect and Loop wrap that method in a function that takes a sample buffer, puts a
 * Tape over it and hands both to Record. Effects end with their buffer, while music wraps around
 * it.
 */
namespace Tarvold.Art;

/// <summary>Every sound of the game, by name.</summary>
public static class SoundArt
{
    /// <summary>
    /// The level Master aims at for the loudest tenth of a second, as a root mean square. Sharp
    /// peaks can keep a sound below it, since they are capped at 0.85.
    /// </summary>
    const double EffectLevel = 0.15;

    /// <summary>For what is heard all the time: clicks, and the many guns of one battle.</summary>
    const double BackgroundLevel = 0.11;

    /// <summary>The short effects. The variants of a soldier's sound are its name followed by 1, 2 and so on.</summary>
    public static IReadOnlyList<Sound> Effects { get; } =
    [
        Effect("ChestCommanderOpen", 2.5, EffectLevel, InterfaceSounds.CommanderRevealed),
        Effect("ChestItemOpenByOne", 0.7, EffectLevel, InterfaceSounds.ItemRevealed),
        Effect("ChestOpen", 1.6, EffectLevel, InterfaceSounds.ChestOpened),
        Effect("ErrorOpen", 0.55, EffectLevel, InterfaceSounds.Refusal),
        Effect("UIClose", 0.28, BackgroundLevel, InterfaceSounds.Close),
        Effect("Click", 0.12, BackgroundLevel, InterfaceSounds.Click),
        Effect("PrivateChat", 0.9, EffectLevel, InterfaceSounds.Message),
        Effect("Rocket", 2.7, EffectLevel, BattleSounds.Rocket),
        Effect("Siren", 3.3, EffectLevel, BattleSounds.Siren),
        .. Variants("Bazooka", 2, 1.1, BattleSounds.Bazooka),
        .. Variants("Flame", 2, 1.05, BattleSounds.Flame),
        .. Variants("MachineGun", 3, 0.95, BattleSounds.MachineGun),
        .. Variants("M16", 3, 0.6, BattleSounds.Rifle),
        .. Variants("Sniper", 2, 1.1, BattleSounds.Sniper),
        .. Variants("Tank", 3, 1.4, BattleSounds.Tank),
        .. Variants("Death", 3, 0.75, BattleSounds.Death),
    ];

    public static IReadOnlyList<Sound> Music { get; } =
    [
        Loop("Environment", HomeTheme.Length, HomeTheme.Play),
        Loop("Tutorial", RaidTheme.Length, RaidTheme.Play),
    ];

    /// <summary>
    /// The match is exact, including case, and gives null when nothing fits. Families exist only
    /// with their number: "Tank1" is found, "Tank" is not.
    /// </summary>
    public static Sound? Find(string name) => Effects.Concat(Music).FirstOrDefault(sound => sound.Name == name);

    /// <summary>
    /// Numbers run from 1 to count and are appended as they are, so the family "M16" yields "M161",
    /// "M162" and "M163".
    /// </summary>
    static IEnumerable<Sound> Variants(string family, int count, double seconds, Action<Tape, int> play) =>
        Enumerable.Range(1, count).Select(n => Effect(family + n, seconds, BackgroundLevel, tape => play(tape, n)));

    static Sound Effect(string name, double seconds, double level, Action<Tape> play) =>
        new(name, seconds, samples => Record(new Tape(samples, loops: false), level, play));

    static Sound Loop(string name, double seconds, Action<Tape> play) =>
        new(name, seconds, samples => Record(new Tape(samples, loops: true), BackgroundLevel, play));

    static void Record(Tape tape, double level, Action<Tape> play)
    {
        // Mastering has to follow playing, because it measures the finished mix to find its gain.
        play(tape);
        tape.Master(level);
    }
}
