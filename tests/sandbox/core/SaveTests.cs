/*
 * Checks how the world is saved, read back, set aside when damaged and returned to a kept moment.
 * Visits opened one after another on the same temporary folder play the part of restarts, so each
 * has to be disposed before the next begins. Two small features help: Bell shows seeding, ticking
 * and saved state, and Latch holds up the reading of a save. Most tests move the time with Wait;
 * one runs a server on the real clock.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>Rings once, a minute after it is seeded, and gives a present when it is seeded.</summary>
    public sealed class Bell : Feature<Bell.Saved>
    {
        public sealed class Saved
        {
            /// <summary>
            /// Null once the bell has rung, or when a test has silenced it.
            /// </summary>
            public DateTimeOffset? RingsAt { get; set; }

            /// <summary>
            /// Keyed by Point so that a save has to write a point as a JSON property name and read
            /// it back.
            /// </summary>
            public Dictionary<Point, Point> Cells { get; init; } = [];
        }

        public const int Present = 9000;

        protected override void Seed(StartingCity start)
        {
            State.RingsAt = Now.AddMinutes(1);
            State.Cells[World.City] = World.City;
            // Added to, not set, so a second seeding would show as 2.
            World.Stock[Present]++;
        }

        protected override void Tick()
        {
            // Comparing a null with Now gives false, so a bell that has rung stays silent.
            if (State.RingsAt <= Now)
            {
                State.RingsAt = null;
                Send(new _info { n = "ring" });
            }
        }
    }

    /// <summary>Holds the reading of its saved state until it is let go.</summary>
    public sealed class Latch : Feature<Latch.Saved>
    {
        /// <summary>
        /// Static because the server creates the feature from its type and the test holds no
        /// instance. It starts open, so reading is held up only after a Reset.
        /// </summary>
        public static readonly ManualResetEventSlim Reading = new(initialState: true);

        public sealed class Saved
        {
            int held;

            public int Held
            {
                get => held;
                set
                {
                    // Blocks whoever assigns the property, which is how reading the saved state is
                    // made to hang until the test sets the latch.
                    Reading.Wait();
                    held = value;
                }
            }
        }
    }

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvold-");

    string SavePath => Path.Combine(folder.FullName, "world.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_world_goes_on_where_it_was_and_a_new_feature_is_seeded_once()
    {
        Frame[] before;
        var withoutBell = new SandboxOptions { Folder = folder.FullName, StartOver = StartingCity.Developed };
        using (var first = new Visit(withoutBell))
            before = first.State;
        // The first visit saved a world without Bell; this one adds and seeds it, and the next
        // must find it in the save and not seed it again.
        Open().Dispose();

        using var visit = Open();

        // Compared as written JSON, because frames read separately are different objects even when
        // their content is equal.
        Assert.Equal(Wire.Write(before.One<_City>()), Wire.Write(visit.State.One<_City>()));
        Assert.Equal(Wire.Write(before.One<_User>()), Wire.Write(visit.State.One<_User>()));
        Assert.Equal(1, visit.Server.With(world => world.Stock[Bell.Present]));
        var city = visit.Server.With(world => world.City);
        visit.Server.With<Bell>(bell => Assert.Equal(city, bell.State.Cells[city]));
        // Closing and reopening must use up none of the bell's minute: 59 silent seconds, then the
        // ring.
        Assert.DoesNotContain(MessageCode.OnInfo, visit.Wait(59).Codes());
        Assert.Equal("ring", visit.Wait(1).One<_info>().n);
    }

    [Fact]
    public void A_change_is_saved_within_seconds_and_not_at_once()
    {
        using var visit = Open();
        // Gets the first save of the new world done, so that the file exists and the rename is the
        // next change to be written.
        visit.Wait(0);
        visit.Server.With(world => world.Player.Name = "Renamed");

        visit.Wait(1);
        Assert.DoesNotContain("Renamed", File.ReadAllText(SavePath));
        visit.Wait(5);
        Assert.Contains("Renamed", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_that_fails_is_told_once_leaves_no_draft_and_is_tried_again_until_it_works()
    {
        // Gathers one entry for each attempt, true when it worked: the first save, a failure in
        // each of the next two waits, and success once the way is clear.
        List<bool> saves = [];
        using var visit = new Visit(
            new SandboxOptions { Folder = folder.FullName, Saved = failure => saves.Add(failure is null) });
        visit.Wait(0);
        File.Delete(SavePath);
        // A directory with content now stands where the save belongs, so no file can be put in its
        // place.
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));

        visit.Server.With(world => world.Player.Name = "Renamed");
        visit.Wait(6);
        visit.Wait(6);
        Assert.Empty(folder.GetFiles("*.new"));
        Directory.Delete(SavePath, recursive: true);
        visit.Wait(6);

        Assert.Equal([true, false, false, true], saves);
        // Two attempts failed, but the player may be told of it once.
        Assert.Contains("cannot be saved", Assert.Single(visit.TakeReports()));
        Assert.Contains("Renamed", File.ReadAllText(SavePath));
    }

    [Fact]
    public void On_the_real_clock_it_ticks_and_saves_by_itself()
    {
        using var server = new SandboxServer(new SandboxOptions { Folder = folder.FullName });

        // The save happens without any call from the test, so it polls for the file for up to 30
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), 30_000));
    }

    /// <summary>
    /// The pairs cover text that is not JSON, a missing section, a null in a list, a null name and
    /// a key that is not a point. Each sound text must occur in the save as written; otherwise
    /// Replace changes nothing and the world would load normally.
    /// </summary>
    [Theory]
    [InlineData("\"Features\"", "\0\0")]
    [InlineData("\"World\"", "\"Other\"")]
    [InlineData("\"Buildings\": [", "\"Buildings\": [null,")]
    [InlineData("\"Name\": \"Ironside\"", "\"Name\": null")]
    [InlineData("\"Cells\": {", "\"Cells\": {\"x\": 1,")]
    public void A_damaged_save_is_set_aside_and_a_new_world_begins(string sound, string damaged)
    {
        Open(StartingCity.Developed).Dispose();
        var text = File.ReadAllText(SavePath).Replace(sound, damaged);
        File.WriteAllText(SavePath, text);

        using var visit = Open();

        var aside = Assert.Single(folder.GetFiles("*damaged*")).FullName;
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(aside, Assert.Single(visit.TakeReports()));
        // The save was of a developed city, so a start of New shows that a fresh world was begun
        // rather than the old one partly read.
        Assert.Equal(StartingCity.New, visit.Server.With(world => world.Start));
    }

    [Fact]
    public async Task The_servers_open_before_the_saved_world_is_read_and_what_needs_the_world_waits_for_it()
    {
        var options = new SandboxOptions { Folder = folder.FullName, MoreFeatures = [typeof(Latch)] };
        using (var first = new Visit(options with { StartOver = StartingCity.Developed }))
            first.Server.With(world => world.Player.Name = "Kept");
        List<string> reports = [];
        // Closed before the server starts, after the first visit has written a save that contains
        // the Latch state.
        Latch.Reading.Reset();
        try
        {
            // Opened on another task with a time limit, so a constructor that waited for the world
            // would fail the test instead of hanging it.
            var opening = Task.Run(
                () => new SandboxServer(options with { TicksByItself = false, Report = reports.Add }));
            using var server = await opening.WaitAsync(TimeSpan.FromSeconds(20));
            using var web = new HttpClient();
            using var overlay = await web.GetAsync($"{server.Web.Address}lang/1.php?lang=EN")
                .WaitAsync(TimeSpan.FromSeconds(20));
            using var caller = new System.Net.Sockets.TcpClient(SandboxServer.Host, server.Account.Port);
            var name = Task.Run(() => server.With(world => world.Player.Name));
            // Gives the request 200 milliseconds in which it could wrongly finish; it has to be
            // still waiting afterwards, until the latch is set.
            await Task.WhenAny(name, Task.Delay(200));

            Assert.True(overlay.IsSuccessStatusCode);
            Assert.False(name.IsCompleted);
            Latch.Reading.Set();
            Assert.Equal("Kept", await name);
        }
        finally
        {
            // The latch is shared through a static field, so a failed check must not leave it
            // closed for a later reader.
            Latch.Reading.Set();
        }
        Assert.Empty(reports);
    }

    [Fact]
    public void Going_back_to_what_was_kept_undoes_the_city_and_the_features_each_time_but_not_the_account()
    {
        using var visit = Open(StartingCity.Developed);
        var kept = visit.Server.Keep();
        var rings = visit.Server.With<Bell, DateTimeOffset?>(bell => bell.State.RingsAt);

        // Two rounds from the same kept state show that going back does not use it up or let later
        // changes leak into it.
        foreach (var later in (TimeSpan[])[TimeSpan.Zero, TimeSpan.FromHours(3)])
        {
            visit.Server.With(world => world.Player.Name = "Renamed");
            visit.Server.With(world => world.Stock[Bell.Present] = 5);
            visit.Server.With<Bell>(bell => bell.State.RingsAt = null);
            visit.Server.With<AccountDesk>(desk => desk.State.TermsAccepted = false);
            visit.Server.GoBackTo(kept, kept.Moment + later);

            Assert.Equal("Ironside", visit.Server.With(world => world.Player.Name));
            Assert.Equal(1, visit.Server.With(world => world.Stock[Bell.Present]));
            // Moments in the world shift with the time gone back to. With three hours added, the
            // bell rings three hours later, just as far ahead as when the state was kept.
            Assert.Equal(rings + later, visit.Server.With<Bell, DateTimeOffset?>(bell => bell.State.RingsAt));
            Assert.False(visit.Server.With<AccountDesk, bool>(desk => desk.State.TermsAccepted));
            // The account is not rolled back, so the flag is put back by hand; otherwise setting
            // it to false in the second round would change nothing.
            visit.Server.With<AccountDesk>(desk => desk.State.TermsAccepted = true);
        }
    }

    /// <summary>
    /// Bell is added to each visit opened here, so a save made without it gets it seeded at this
    /// point.
    /// </summary>
    Visit Open(StartingCity? startOver = null) =>
        new(new SandboxOptions { Folder = folder.FullName, StartOver = startOver, MoreFeatures = [typeof(Bell)] });
}
