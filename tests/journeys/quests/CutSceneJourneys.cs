/*
 * Plays the tutorial's cut scene and checks when the client reports a step, what the droids say
 * and how the scene takes up steps from the server. PlayAlong acts as the server: it pushes a
 * step, advances the game frame by frame, notes each report with its time and answers with the
 * next step. The reports are compared as whole frames built by Report. The scene runs on its own
 * clock, and a step moves it only when it is opened at that step.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class CutSceneJourneys
{
    /// <summary>A report may leave up to this much later than its frame, for the steps that its way to the wire takes.</summary>
    const double Lateness = 3.0 / 60;

    /// <summary>
    /// Throws while no tutorial is on show, so a test that expects none reads Coming.tutorial
    /// itself.
    /// </summary>
    static Tutorial Tutorial => Coming.tutorial ?? throw new InvalidOperationException("No tutorial is on show.");

    [Fact]
    public void The_monitor_s_button_plays_the_transition_and_the_droids_message_runs_alone_to_the_drop_zone() =>
        Game.Play(game =>
        {
            game.Push(new _Tutorial { s = 9 });
            game.WaitUntil(() => game.Shows(Lang.Get(Words.TutorialLine(9))));
            Assert.True(Tutorial.signalScreen.btnShow.IsShown);
            Assert.Empty(game.Sent(MessageCode.TutorialStep));

            // The place is noted before the first tap, so that the second tap can hit the same
            // spot even if the button has gone by then.
            var button = Tutorial.signalScreen.btnShow.ScreenBounds.Center;
            game.Tap("Connect");
            game.Tap(button);
            Assert.True(Tutorial.signalScreen.from9To10.IsPlaying);
            // Nothing is reported while the transition has just begun; the report follows later,
            // and once in spite of the two taps.
            Assert.Empty(game.Sent(MessageCode.TutorialStep));
            game.AssertSent(Report(9));
            Assert.Single(game.Sent(MessageCode.TutorialStep));

            var reports = PlayAlong(game, from: TutorialSteps.CutSceneStart, seconds: RebelScene.Seconds + 1,
                eachFrame: () => Assert.Equal("Tutorial", SoundManager.EnvSound.Clip?.Name));
            Assert.Equal(Enumerable.Range(10, 6).Select(Report), reports.Select(report => report.Frame));
            // Times count from the first step's arrival. The report of step 10, due at 1.2, may
            // come from 1.18 to 1.25.
            foreach (var ((_, at), expected) in reports.Zip((double[])[1.2, 2.75, 6.85, 10, 13.62, 14]))
                Assert.InRange(at, expected - 0.02, expected + Lateness);

            game.Push(new _Tutorial { s = TutorialSteps.BuildDropZone });
            // The first step after the message has to take the scene away and give the
            // surroundings their own sound back.
            Assert.False(Tutorial.rebelScene.IsShown);
            Assert.Equal("Environment", SoundManager.EnvSound.Clip?.Name);
        });

    [Fact]
    public void The_droids_speak_three_characters_a_frame_and_their_last_threat_fills_the_large_frame() =>
        Game.Play(game =>
        {
            game.Push(new _Tutorial { s = TutorialSteps.CutSceneStart + 1 });
            var scene = Tutorial.rebelScene;
            Assert.False(scene.robotTalk.IsShown);
            game.WaitUntil(() => scene.robotTalk.IsShown);
            Assert.Equal(Lang.Get(Words.TutorialLine(12)), scene.txtRobot.Text);
            // Some characters may be out already, so the count is taken as a start and the four
            // frames are measured against it.
            var typed = scene.txtRobot.VisibleCharacters;
            game.Step(4);
            Assert.Equal(typed + 4 * RebelScene.RobotTypeSpeed, scene.txtRobot.VisibleCharacters);
            game.Wait(seconds: 1);
            // A finished line is marked by int.MaxValue, not by its length.
            Assert.Equal(int.MaxValue, scene.txtRobot.VisibleCharacters);

            // The server's steps come while the scene plays on, and do not move it.
            var time = scene.rebelAnim.Time;
            foreach (var step in (int[])[12, 13, 14])
                game.Push(new _Tutorial { s = step });
            // The three pushes take six frames together, 0.1 seconds, and the scene has moved on
            // by just that. Had a step set the scene to its own part, the time would have jumped.
            Assert.Equal(time + 6.0 / 60, scene.rebelAnim.Time, 1e-6);
            Assert.True(scene.robotT14.IsShown);
            Assert.False(scene.robotTalk.IsShown);
            game.Wait(seconds: 1);
            game.AssertShows(Lang.Get(Words.TutorialLine(14)));
        });

    [Fact]
    public void In_arabic_the_droids_words_begin_at_the_right_of_their_frame() =>
        Game.Play(new GameStart { Language = "ar" }, game =>
        {
            game.Push(new _Tutorial { s = RebelScene.Threat });
            var text = Tutorial.rebelScene.txtRobot14;
            // The ends of the line can be tested only once the whole text is out.
            game.WaitUntil(() => text.VisibleCharacters == int.MaxValue);
            var box = text.ScreenBounds;
            Assert.Equal(1, text.LineCount);
            var line = box.Center.Y;
            // With a single line, the box's middle height runs through the text. The left edge is
            // empty and the right edge is not, which holds only while the line is shorter than its
            // box.
            Assert.Null(text.CharacterAt(new(box.Min.X + 4, line)));
            Assert.NotNull(text.CharacterAt(new(box.Max.X - 4, line)));
        });

    [Fact]
    public void A_restart_inside_the_message_resumes_at_the_step_s_part_without_reporting_the_one_before() =>
        Game.Play(game =>
        {
            game.Push(new _Tutorial { s = 12 });
            game.Wait(seconds: 1);
            game.Reconnect();
            Assert.Null(Coming.tutorial);
            // Counted after the restart, so that only a report of 12 made from here on can change
            // it.
            var twelves = game.Sent(MessageCode.TutorialStep).Count(frame => frame == Report(12));

            // Gathers the small frame's words over the whole run, so that a line of step 12
            // flashing up for one frame would be found.
            var said = new HashSet<string>();
            var reports = PlayAlong(game, from: 13, seconds: 8, eachFrame: () =>
            {
                if (Tutorial.rebelScene.robotTalk.IsShown)
                    said.Add(Tutorial.rebelScene.txtRobot.Text);
            });
            Assert.Equal([Report(13), Report(14), Report(15)], reports.Select(report => report.Frame));
            // Step 13 begins where 12 is reported, at 6.85 in the full scene, and is reported at
            // 10, which leaves 10 - 6.85 = 3.15 from a start at 13.
            Assert.InRange(reports[0].At, 3.15 - 0.02, 3.15 + Lateness);
            Assert.Equal(twelves, game.Sent(MessageCode.TutorialStep).Count(frame => frame == Report(12)));
            Assert.Equal([Lang.Get(Words.TutorialLine(13))], said);
        });

    static string Report(int step) => $$"""2029~>{"c":{{step}}}<~""";

    /// <summary>
    /// Plays the part of the server from a step of the message on: each report is answered with the next step, as a
    /// server would, and is given with its time from the step's arrival.
    /// </summary>
    static List<(string Frame, double At)> PlayAlong(Game game, int from, double seconds, Action? eachFrame = null)
    {
        // Taken before the push, because the push itself uses up frames.
        var start = Clock.Seconds;
        game.Push(new _Tutorial { s = from });
        // Reports from before this run are left out by starting at the number already sent.
        var (reports, seen) = (new List<(string, double)>(), game.Sent(MessageCode.TutorialStep).Count);
        // Ends with the report of the last step or when the time is up, so a scene that stops
        // reporting cannot hang the test.
        while (Clock.Seconds - start < seconds && reports.All(report => report.Item1 != Report(TutorialSteps.CutSceneEnd)))
        {
            game.Step();
            eachFrame?.Invoke();
            var sent = game.Sent(MessageCode.TutorialStep);
            foreach (var frame in sent.Skip(seen))
                reports.Add((frame, Clock.Seconds - start));
            seen = sent.Count;
            // Answers a report once: when 12 is reported the push makes 13 the current step, and
            // the last report no longer matches it. The last step gets no answer, which leaves
            // what follows to the caller.
            if (reports.Count > 0 && Tutorial.currentStep < TutorialSteps.CutSceneEnd
                && reports[^1].Item1 == Report(Tutorial.currentStep))
                game.Push(new _Tutorial { s = Tutorial.currentStep + 1 });
        }
        return reports;
    }
}
