using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Answers the information buttons.</summary>
public sealed class Explanations : Feature
{
    /// <summary>The texts are log lines, numbered from here in the order of the topics.</summary>
    const int FirstText = 177;

    protected override void Register() => On<info>(request =>
    {
        if (Enum.IsDefined(request.t))
            Send(new _info { n = TitleOf(request.t), m = [$"LN{FirstText + (int)request.t}"] });
    });

    static string TitleOf(infoType topic) => topic switch
    {
        infoType.baseDurability => $"n{BuildingTypes.headquarter:D}",
        infoType.hospital => $"n{BuildingTypes.hospital:D}",
        infoType.repair => $"n{BuildingTypes.repair:D}",
        infoType.reinforcement => $"n{BuildingTypes.garrison:D}",
        infoType.agent => $"n{BuildingTypes.intelligence:D}",
        infoType.warehouse => $"n{BuildingTypes.b_warehouse:D}",
        _ => "p1",
    };
}
