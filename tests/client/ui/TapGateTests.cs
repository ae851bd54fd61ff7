/*
 * Tests the gate that decides which buttons react to taps, and the hand that points at a guide
 * point. Two buttons log their names when clicked; send carries a guide mark and other has none.
 * TapGate and HandAnim.Instance are shared by the whole process, so each test leaves them to
 * Dispose to reset.
 */
namespace Tarvold.Client.Tests;

public sealed class TapGateTests : IDisposable
{
    readonly Driver driver = new();
    readonly List<string> clicks = [];
    readonly MvButton send, other;
    readonly Node screen;

    public TapGateTests()
    {
        screen = driver.Root.Add(new Node().Stretched());
        send = screen.Add(Button("send").GuidePoint(GuideMark.Send).Pinned(Anchor.Left, 100, 0));
        other = screen.Add(Button("other").Pinned(Anchor.Right, -100, 0));
    }

    /// <summary>
    /// xUnit calls this after each test, even a failed one, so a shut gate or a visible hand does
    /// not reach the next test.
    /// </summary>
    public void Dispose()
    {
        TapGate.Open();
        HandAnim.Instance.Hide();
    }

    MvButton Button(string name) => new MvButton(() => clicks.Add(name)) { sameButton = 0, diffButton = 0 }
        .Named(name).Sized(200, 100);

    void TapBoth()
    {
        driver.Tap(send);
        driver.Tap(other);
    }

    [Fact]
    public void A_shut_gate_drops_the_taps_on_every_control_but_the_marks_it_lets_through()
    {
        TapGate.Shut(GuideMark.Send);
        TapBoth();
        Assert.Equal(["send"], clicks);

        clicks.Clear();
        // Shutting again without marks replaces the earlier list, so send is now held back as
        // well.
        TapGate.Shut();
        TapBoth();
        Assert.Empty(clicks);

        // IsAlwaysOn lets a button without a mark through a gate that is still shut.
        other.IsAlwaysOn = true;
        TapBoth();
        Assert.Equal(["other"], clicks);

        clicks.Clear();
        TapGate.Open();
        TapBoth();
        Assert.Equal(["send", "other"], clicks);
    }

    [Fact]
    public void The_hand_points_at_the_guide_point_of_the_screen_and_at_nothing_without_one()
    {
        // PointAt does two things: it returns the marked node and places the shared hand on it. If
        // the screen has no such mark it returns null, and the hand stays hidden.
        Assert.Same(send, Guide.PointAt(screen, GuideMark.Send));
        var hand = HandAnim.Instance;
        Assert.True(hand.IsShown && hand.IsWithin(send));
        Assert.Equal(HandParent.UI, HandAnim.parentType);
        Assert.Equal(send.ScreenBounds.Center, hand.ScreenPosition);

        hand.Hide();
        Assert.Null(Guide.PointAt(screen, GuideMark.Train));
        Assert.False(hand.IsShown);
    }
}
