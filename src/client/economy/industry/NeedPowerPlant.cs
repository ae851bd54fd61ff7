using Protocols;

namespace Tarvold.Client;

/// <summary>Offers the power plants that would give a factory its energy.</summary>
public sealed class NeedPowerPlant : Popup
{
    /// <summary>The plants of the buttons, in their order: solar, thermal, nuclear.</summary>
    static readonly BuildingTypes[] plants = [BuildingTypes.f_solar, BuildingTypes.f_thermal, BuildingTypes.f_nuclear];

    public readonly MvButton[] buttons;

    public NeedPowerPlant() : base(1343, 815)
    {
        buttons = [.. plants.Select(type => Ui.Button(Words.Build, () => Build(type)).Named($"{type}"))];
        SetContent(
            Headline(Words.Energy),
            Ui.Message(Words.NotEnoughEnergy),
            Ui.EvenRow([.. plants.Zip(buttons, PlantCard)]).Growing());
    }

    public override void Open(popupData data)
    {
        foreach (var button in buttons)
            button.Interactable = false;
        foreach (var type in data.Param<_IndustryNeedPowerPlant>().b)
        {
            if (Array.IndexOf(plants, (BuildingTypes)type) is var index and >= 0)
                buttons[index].Interactable = true;
        }
    }

    /// <summary>The popup stays, so that the player sees the builder start.</summary>
    public void Build(BuildingTypes build) => Request.IndustryBuildQuick(build);

    static Node PlantCard(BuildingTypes type, MvButton button) => Ui.Card(
        Ui.Picture(SpriteManager.Building(type), 300),
        Ui.Strong(Words.Name(Utils.GetRealType(type))).Centered(),
        button);
}
