/*
 * Records the static open and close events of Window as signed names, and compares the order in
 * which they came while windows are stacked, replaced and closed.
 */
namespace Tarvold.Journeys;

public sealed class WindowEventJourneys
{
    [Fact]
    public void Each_window_tells_once_that_it_opened_and_once_that_it_closed_also_as_it_goes_back() => Game.Play(game =>
    {
        List<string> heard = [];
        void Opened(Window window) => heard.Add($"+{window.myName}");
        void Closed(Window window) => heard.Add($"-{window.myName}");
        Window.AnyOpened += Opened;
        Window.AnyClosed += Closed;
        try
        {
            Window.Open<Film>();
            Window.Open<Match3>(lastClose: false);
            game.TapClose();
            Assert.True(Window.IsActive<Film>());
            game.TapClose();
            // Film is closed already, so this second Close must add nothing to the list.
            Window.GetWin<Film>().Close();
            Assert.Equal(["+Film", "+Match3", "-Match3", "-Film"], heard);

            heard.Clear();
            Window.Open<Film>();
            Window.Open<BillBoard>();
            Window.CloseAll();
            // A replaced window tells of its closing before the new one tells of its opening, and
            // CloseAll does not bring Film back.
            Assert.Equal(["+Film", "-Film", "+BillBoard", "-BillBoard"], heard);
        }
        finally
        {
            // The events are static, so handlers left on them would outlive this test.
            Window.AnyOpened -= Opened;
            Window.AnyClosed -= Closed;
        }
    });
}
