/// <summary>
/// Pins down which renderer names GlSurface.IsSoftware takes for drawing on the processor. The name
/// may sit anywhere in the string, as in the zink case, which wraps llvmpipe in another driver's
/// name. "LLVM" alone must not decide it, since the radeonsi name holds it too, and an empty name
/// counts as hardware.
/// </summary>
public sealed class GlSurfaceTests
{
    // Drawing without a stencil was measured to pay on renderers that draw on the processor, and only there.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits))", true)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void OnlyARendererOnTheProcessorCountsAsSoftware(string renderer, bool software) =>
        Assert.Equal(software, GlSurface.IsSoftware(renderer));
}
