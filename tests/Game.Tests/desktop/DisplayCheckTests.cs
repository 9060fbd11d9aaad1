/*
 * Checks the message with which DisplayCheck.Problem refuses to open a window. Both display
 * settings are passed as arguments, so the result does not hang on the environment of the test
 * run.
 */
using Engine.RaylibHost;

namespace Game.Tests.desktop;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// Three kinds of refusal: DISPLAY unset or empty, with a hint if only Wayland is there; a
    /// well-formed name that nothing answers; and a name without a display number. The second kind
    /// relies on display 64999 being unused.
    /// </summary>
    [Theory]
    [InlineData(null, null, DisplayCheck.NoDisplayMessage)]
    [InlineData("", "", DisplayCheck.NoDisplayMessage)]
    [InlineData(null, "wayland-0", "no display: this build draws through X11 and DISPLAY is unset (start XWayland) or run with --headless")]
    [InlineData(":64999", null, "no display: nothing answers on DISPLAY=:64999; start the X server or run with --headless")]
    [InlineData("unix:64999.0", null, "no display: nothing answers on DISPLAY=unix:64999.0; start the X server or run with --headless")]
    [InlineData("garbage", null, "no display: DISPLAY=garbage cannot be opened; check DISPLAY (and the X server's access rules) or run with --headless")]
    [InlineData(":", null, "no display: DISPLAY=: cannot be opened; check DISPLAY (and the X server's access rules) or run with --headless")]
    public void RefusesAWindowWhenNoXDisplayCanAnswer(string? display, string? wayland, string? expected)
    {
        Assert.Equal(expected, DisplayCheck.Problem(display, wayland));
    }

    [Fact]
    public void ADisplayOnAHostThatCannotBeReachedIsRefusedNotTried()
    {
        // No such host: the probe fails (or gives up) instead of leaving it to the window layer, which would crash.
        var problem = DisplayCheck.Problem("otherhost.invalid:0", null);

        // Only the start is compared, since the rest depends on how the probe fails.
        Assert.StartsWith("no display: DISPLAY=otherhost.invalid:0 ", problem);
    }
}
