/*
 * Drives the pacer with made-up times, calling it done 5 ms after each due time, so that twenty
 * seconds of frames pass at once.
 */
using Starvane.Desktop;

namespace Starvane.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData("a movement", 60)]
    [InlineData("input", 60)]
    [InlineData("a clock's tick", 20)]
    [InlineData("nothing", 20)]
    public void The_rate_is_sixty_while_something_goes_on_and_falls_at_rest(string going, int framesASecond)
    {
        var pacer = new FramePacer();
        var (frames, second) = (0, 0);
        while (pacer.Due < 20)
        {
            // The left side is read before the assignment, so this is true just on the first frame
            // of a new second.
            var ticked = second != (second = (int)pacer.Due);
            // The first ten seconds let the rate settle; the next ten are counted, hence the
            // division by 10.
            if (second >= 10) frames++;
            pacer.FrameDone(pacer.Due + 0.005, going == "input", going == "a movement" || (going == "a clock's tick" && ticked));
        }
        Assert.Equal(framesASecond, frames / 10.0, tolerance: framesASecond == 60 ? 0.2 : 1);
    }

    [Fact]
    public void A_stall_is_not_followed_by_a_burst_of_frames()
    {
        var pacer = new FramePacer();
        pacer.FrameDone(5, hadInput: false, drew: true);
        pacer.FrameDone(5.001, hadInput: false, drew: true);
        Assert.Equal(5 + FramePacer.Frame, pacer.Due, tolerance: 0.0001);
    }
}
