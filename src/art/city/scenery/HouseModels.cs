/*
 * Models small homes for SceneryArt, which passes in the Model and the climate. Each method places
 * one or more bodies through House, which derives roof, chimney, windows and door from the size
 * alone, and then dresses the plot around them. The front faces -y, so paths, drives and gardens
 * lie on that side. Roof whitens the tiles in snow, and a roof drawn without it would stay bare.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The townspeople's homes: small and without a kerb, so that nobody takes them for buildings.</summary>
static class HouseModels
{
    public static void Cottage(Model m, Climate climate)
    {
        House(m.At(-0.3, 0.3), (1.7, 2, 0.9), Cream, Roof(Brick, climate));
        m.Patch((-0.3, -1.2, 0), (0.5, 1), Kerb).Fence((0.1, -1.6, 0), (1.6, -1.6, 0), White, 0.3)
            .Fence((1.6, -1.6, 0), (1.6, 1.4, 0), White, 0.3).Tree((1.15, 0.9, 0), 0.9, climate)
            .FlowerBed((-1.1, -1.2, 0), (0.8, 0.4), Red);
    }

    public static void Villa(Model m, Climate climate)
    {
        House(m.At(-0.6, 0.4), (1.6, 1.9, 1.5), White, Roof(Teal.Darker(0.25), climate));
        m.Box((0.75, 0.6, 0), (1.1, 1.4, 0.7), White, Roof(Slate, climate)).Panel((0.75, -0.1, 0), (0.8, 0.55), Steel)
            .Patch((0.75, -0.9, 0), (0.9, 1.6), Concrete).Hedge((-0.7, -1.5, 0), (1.6, 0.25))
            .At(0.75, -1).Turn(90).ParkedCar(Red);
    }

    public static void Terrace(Model m, Climate climate)
    {
        Color[] washes = [Color.Hex(0xF2CE7E), Color.Hex(0xE9A48B), Color.Hex(0xB9D6E8)];
        // The homes are 1.15 wide and 1.15 apart, so their walls touch. Heights run 1.3, 1.6, 1.3,
        // each above the 1.2 at which House gives two storeys. More washes would need a longer
        // row.
        foreach (var (index, home) in m.Row((-1.15, 0.2, 0), (1.15, 0.2, 0), washes.Length).Index())
            House(home, (1.15, 1.9, 1.3 + index % 2 * 0.3), washes[index], Roof(Brick.Darker(index * 0.15), climate));
        m.Patch((0, -1.15, 0), (3.5, 0.8), Kerb).At(0.6, -1.3).Bystander(Purple, Bark);
    }

    public static void Farm(Model m, Climate climate)
    {
        m.Clearing(3.3, climate == Climate.Snow ? Silver : Earth, seed: 2)
            .Shed((1, 1.1, 0), (1.8, 2.2, 1), Red.Darker(0.15), Roof(Slate, climate))
            .Panel((1, -0.03, 0), (0.9, 0.8), Cream)
            .Silo((-0.7, 2, 0), 0.5, 1.9, Silver, Red).Tree((-2.4, 1.4, 0), 1.4, climate)
            .Dome((1.9, -1.5, 0), 0.45, Gold, 0.7, sides: 8).Dome((0.9, -2, 0), 0.36, Gold, 0.55, sides: 8);
        House(m.At(-1.4, -0.8), (1.4, 1.7, 0.85), White, Roof(Brick, climate));
    }

    static Color Roof(Color tiles, Climate climate) => climate == Climate.Snow ? Color.Lerp(tiles, Snow, 0.85) : tiles;

    static void House(Model m, Vec3 size, Color wall, Color roof)
    {
        var storeys = size.Z > 1.2 ? 2 : 1;
        // Roof and chimney both scale with the width: at 1.7 the gable rises 0.765 and the chimney
        // 0.85, so it always tops the ridge.
        m.Box(default, size, wall).Gable((0, 0, size.Z), (size.X + 0.2, size.Y + 0.2, size.X * 0.45), roof, wall)
            .Box((size.X / 4, size.Y / 5, size.Z), (0.22, 0.22, size.X * 0.5), Brick.Darker(0.2));
        // The cast rounds down: a wall 1.7 wide gets 3 columns of windows, and one under 0.55 gets
        // none.
        foreach (var (face, width) in m.Walls(default, size))
            face.Windows(default, (width - 0.1, size.Z), (int)(width / 0.55), storeys);
        m.Box((0, -size.Y / 2, 0), (0.32, 0.1, 0.52), Bark);
    }
}
