namespace Tarvold.Faults;

/// <summary>What a game has found or has just saved: its device id, and the number written into each of its files.</summary>
sealed record Saves(string DeviceId, int Preference, int Preset, int World)
{
    public static Saves Parse(string line) => line.Split(' ') is [var id, var preference, var preset, var world]
        ? new(id, int.Parse(preference), int.Parse(preset), int.Parse(world))
        : throw new DriverException($"The game said \"{line}\".");

    /// <summary>A file may be one save ahead of what was told, but never behind it.</summary>
    public bool Follows(Saves told) => DeviceId == told.DeviceId
        && Preference - told.Preference is 0 or 1 && Preset - told.Preset is 0 or 1 && World - told.World is 0 or 1;

    public override string ToString() => $"{DeviceId} {Preference} {Preset} {World}";
}

/// <summary>A game that tells what it found in its data folder, and then does nothing but save until it is killed.</summary>
static class Victim
{
    const string Key = "SAVES";
    const int Commander = 800;
    const int WorldSaveSeconds = 6;

    public static void Play(Game game)
    {
        if (game.Logged.FirstOrDefault(line => line.Text.Contains("cannot be") || line.Text.Contains("Remove DB")).Text is { } loss)
            throw new DriverException(loss);
        var db = MonoInstance.Instance.db;
        var saves = new Saves(
            Connector.login.d,
            Preferences.GetInt(Key),
            (int)(TroopPresets.Parse(db.GetVar(Database.GameVars.SoldierSlot) ?? "").GetValueOrDefault(1)?.Total ?? 0),
            game.Sandbox.With(world => (int)world.Stock[(int)Resource.donate]));

        // The bound ends a game whose killer has died first.
        for (var began = TimeProvider.System.GetTimestamp(); TimeProvider.System.GetElapsedTime(began).TotalMinutes < 1;)
        {
            Console.WriteLine(saves);
            saves = new(saves.DeviceId, saves.Preference + 1, saves.Preset + 1, saves.World + 1);
            Save(game, saves);
        }
    }

    static void Save(Game game, Saves saves)
    {
        Preferences.SetInt(Key, saves.Preference);
        Preferences.Save();

        var preset = new TroopPreset(Commander, new Dictionary<SoldierTypes, int> { [SoldierTypes.infantry] = saves.Preset });
        MonoInstance.Instance.db.SetVar(
            Database.GameVars.SoldierSlot, TroopPresets.Format(new Dictionary<int, TroopPreset> { [1] = preset }));

        game.Sandbox.With(world => world.Stock[(int)Resource.donate] = saves.World);
        game.Time.Advance(WorldSaveSeconds);
        game.Sandbox.Tick();
    }
}
