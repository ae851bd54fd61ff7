/*
 * Checks the scale, height and rise of the office backdrop for a given width, and that a profile
 * photo's ticket leaves the support's last ticket alone.
 */
using QuorinUProtocols;

namespace Tarvold.Client.Tests;

public sealed class OfficeTests
{
    [Theory]
    [InlineData(2208, 1024, 138.3)]
    [InlineData(2688, 1024, 226.5)]
    [InlineData(1920, 1242, 0)]
    [InlineData(1444, 1408.9, 0)]
    public void The_room_spans_the_width_and_rises_by_its_excess_up_to_a_limit(double width, double height,
        double rise)
    {
        var backdrop = OvalOffice.Backdrop(width);

        Assert.Equal(width / 1638, backdrop.Scale, precision: 9);
        Assert.Equal((height, rise), (Math.Round(backdrop.Height, 1), Math.Round(backdrop.Rise, 1)));
    }

    [Fact]
    public void A_profile_photos_ticket_is_not_kept_for_the_support()
    {
        // The field is static, so it is set first; the ticket 41 must not replace it.
        Support.lastTicket = -1;
        ComingChat.ImageUpload(new _ImageUpload { p = msgType.profile_photo, t = 41 });
        Assert.Equal(-1, Support.lastTicket);
    }
}
