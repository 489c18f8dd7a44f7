/*
 * Checks how the quality setting and the kind of graphics renderer decide on multisampling, and
 * how the kind of renderer is kept between starts. A renderer is classed as software or not by its
 * name, that answer is stored in a settings folder, and a later start reads it back as true, false
 * or null when nothing is stored.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Foundation;

public sealed class MultisamplingChoiceTests
{
    /// <summary>
    /// Null means that no renderer is remembered yet. Medium needs a renderer known to be hardware,
    /// so null counts against it, while High samples even on a software one.
    /// </summary>
    [Theory]
    [InlineData(EQualityType.Low, false, false)]
    [InlineData(EQualityType.Low, null, false)]
    [InlineData(EQualityType.Medium, false, true)]
    [InlineData(EQualityType.Medium, true, false)]
    [InlineData(EQualityType.Medium, null, false)]
    [InlineData(EQualityType.High, true, true)]
    [InlineData(EQualityType.High, null, true)]
    public void The_quality_choice_and_the_remembered_renderer_decide_the_samples(EQualityType quality, bool? software, bool expected) =>
        Assert.Equal(expected, QualitySettings.Multisamples(quality, software));

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void A_software_rasterizer_is_told_by_its_renderer_string(string name, bool software) =>
        Assert.Equal(software, GraphicsRenderer.IsSoftware(name));

    [Fact]
    public void The_renderer_found_by_one_window_is_what_the_next_start_decides_from()
    {
        var folder = Directory.CreateTempSubdirectory("courtside-renderer-").FullName;
        try
        {
            // The store is opened anew for each step, so a value can only come back through the
            // folder. Both bool assertions fail on null, which keeps a stored false apart from
            // nothing stored.
            Assert.Null(GraphicsRenderer.Remembered(SettingsStore.Open(folder)));
            GraphicsRenderer.Remember(SettingsStore.Open(folder), software: true);
            Assert.True(GraphicsRenderer.Remembered(SettingsStore.Open(folder)));
            GraphicsRenderer.Remember(SettingsStore.Open(folder), software: false);
            Assert.False(GraphicsRenderer.Remembered(SettingsStore.Open(folder)));
        }
        finally
        {
            // Runs even when an assertion throws, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
