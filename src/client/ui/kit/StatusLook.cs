namespace Tarvold.Client;

/// <summary>The word, sign and colours for how the walls of a city or a base stand.</summary>
public sealed record StatusLook(string Key, Sprite Icon, Color Color, Tone Tone)
{
    public static StatusLook Of(TownStatus status) => status switch
    {
        TownStatus.Fired => new(Words.Burning, Glyph.Of(Symbol.Fire), Theme.Shortage, Tone.Danger),
        TownStatus.Damage => new(Words.Damaged, Glyph.Of(Symbol.ShieldAlert), Theme.Orange, Tone.Amber),
        _ => new(Words.Good, Glyph.Of(Symbol.ShieldCheck), Theme.Gain, Tone.Go),
    };
}
