/*
 * Checks how HostFacts turns what the driver and the system report into the numbers and names that
 * the game reads. Judge's three results are stored in PlatformVideo, from which VideoOptions draws
 * its grades and the options page its text. The other tests parse driver strings and a processor
 * table, and read the debug panel's lines before and after the host has told anything.
 */
using Brawler.Desktop.Hosting;

namespace Brawler.Tests.Desktop;

public class HostFactsTests
{
    /// <summary>
    /// A told memory counts as told; a card that keeps it to itself and a drawing processor get their stand-ins, and the
    /// grades come out apart: a processor stands below a card.
    /// </summary>
    [Theory]
    [InlineData(false, 8 * 1024 * 1024, 8192, true, 4000, HardwareSpec.HighSpec, HardwareSpec.MidSpec)]
    [InlineData(false, null, 1024, false, 4000, HardwareSpec.HighSpec, HardwareSpec.MidSpec)]
    [InlineData(true, null, 256, false, 1000, HardwareSpec.MidSpec, HardwareSpec.BelowMinSpec)]
    [InlineData(false, 200 * 1024, 200, true, 4000, HardwareSpec.MinSpec, HardwareSpec.MidSpec)]
    [InlineData(false, 0, 1024, false, 4000, HardwareSpec.HighSpec, HardwareSpec.MidSpec)]
    public void The_host_tells_what_the_driver_tells_and_stands_in_for_the_rest(bool software, int? kilobytes, int megabytes,
        bool reported, int fillRate, HardwareSpec memoryGrade, HardwareSpec fillGrade) => Fresh.Run(() =>
    {
        // The driver tells kilobytes, so 200 * 1024 becomes 200 MB. Null and 0 both count as
        // untold and give a card 1024 MB.
        Assert.Equal((megabytes, reported, fillRate), HostFacts.Judge(software, kilobytes));
        (PlatformVideo.GraphicsMemorySize, PlatformVideo.IsGraphicsMemoryReported, PlatformVideo.GraphicsPixelFillrate) =
            HostFacts.Judge(software, kilobytes);
        // The grades are worked out from the PlatformVideo values just set, so the assignment has
        // to come first.
        Assert.Equal((memoryGrade, fillGrade), (VideoOptions.VRAMSpec, VideoOptions.FillRateSpec));
        Assert.Equal(reported, !UIVideoOptionsPage.Hardware().Contains("MB, a stand-in", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("4.5 (Core Profile) Mesa 24.0.1", "4.50", "OpenGL 4.5", 45)]
    [InlineData("3.3.0 NVIDIA 535.1", "3.30 NVIDIA via Cg compiler", "OpenGL 3.3.0", 33)]
    [InlineData("", "", "OpenGL", 0)]
    public void The_driver_s_strings_name_the_api_and_the_shader_level(string version, string shading, string api, int level)
    {
        // The name takes the version only up to the first space, and stands alone when there is
        // none.
        Assert.Equal(api, HostFacts.ApiName(version));
        // The level is the major digit and the first minor one: "4.50" gives 45, and an empty
        // string 0.
        Assert.Equal(level, HostFacts.ShaderLevel(shading));
    }

    [Fact]
    public void The_processor_table_gives_its_fastest_clock()
    {
        const string Table = "processor\t: 0\ncpu MHz\t\t: 2399.998\nmodel name\t: A\n\nprocessor\t: 1\ncpu MHz\t\t: 3100.2\n";
        // The faster of the two clocks counts, without its fraction: 3100.2 gives 3100. A table
        // with no clock line gives 0.
        Assert.Equal(3100, HostFacts.MegahertzFromProcessorTable(Table));
        Assert.Equal(0, HostFacts.MegahertzFromProcessorTable("processor\t: 0\n"));
    }

    /// <summary>The panel's lines read what the host told, and "?" where it could not.</summary>
    [Fact]
    public void The_device_lines_read_the_host_s_report() => Fresh.Run(() =>
    {
        Assert.Equal(("CPU Freq.: ? MHz", "Graphic: ?, ?"), (DebugMemoryInfoPanel.ProcessorLine(), DebugMemoryInfoPanel.GraphicsLine()));
        (PlatformVideo.ProcessorFrequency, PlatformVideo.GraphicsShaderLevel) = (2400, 45);
        (PlatformVideo.GraphicsApi, PlatformVideo.GraphicsDeviceName) = ("OpenGL 4.5", "llvmpipe (LLVM 15.0.7, 256 bits)");
        // The device's name is cut before its bracket, so the details of llvmpipe are left out.
        Assert.Equal(("CPU Freq.: 2400 MHz", "Graphic: 45, OpenGL 4.5 llvmpipe"), (DebugMemoryInfoPanel.ProcessorLine(), DebugMemoryInfoPanel.GraphicsLine()));
    });
}
