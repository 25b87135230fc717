/*
 * Checks that the configured regular and bold fonts resolve to the two expected TrueType file
 * names and exist on disk.
 */
using Calmly.Platform;

namespace Calmly.Tests.Platform.Services;

public class SystemFontsTests
{
    [Fact]
    public void The_font_configuration_gives_the_games_regular_and_bold_faces_as_two_truetype_files()
    {
        Assert.EndsWith("DejaVuSans.ttf", SystemFonts.Regular);
        Assert.EndsWith("DejaVuSans-Bold.ttf", SystemFonts.Bold);
        Assert.True(File.Exists(SystemFonts.Regular) && File.Exists(SystemFonts.Bold));
    }
}
