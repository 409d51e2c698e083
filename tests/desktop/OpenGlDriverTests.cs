/*
 * Checks the two questions that tell whether OpenGL is worth using: whether the renderer's name
 * belongs to a software driver, and whether the device paths hold a graphics device. Both are
 * answered from plain strings, so no graphics card is needed.
 */
using Starvane.Desktop;

namespace Starvane.Tests;

public class OpenGlDriverTests
{
    /// <summary>
    /// Neither "Mesa" nor "LLVM" decides by itself, as the Radeon and Intel names hold them too.
    /// For a layered driver such as zink the device in the brackets counts: llvmpipe there is
    /// emulation, a GeForce is not. An empty name is not taken for emulation.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa X11", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.7, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3080/PCIe/SSE2", false)]
    [InlineData("zink Vulkan 1.3(NVIDIA GeForce GTX 1650 (NVIDIA_PROPRIETARY))", false)]
    [InlineData("virgl (Mesa Intel(R) Xe Graphics (TGL GT2))", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void A_driver_that_emulates_a_graphics_card_on_the_processor_is_told_from_its_name(string renderer, bool emulates) =>
        Assert.Equal(emulates, OpenGlDriver.DrawsWithProcessor(renderer));

    /// <summary>
    /// A framebuffer, terminal, input or sound device does not count, nor does an empty list.
    /// </summary>
    [Theory]
    [InlineData(true, "/dev/null", "/dev/dri/card0", "/dev/dri/renderD128")]
    [InlineData(true, "/dev/null", "/dev/nvidia0", "/dev/nvidiactl")]
    [InlineData(true, "/dev/dxg")]
    [InlineData(false, "/dev/null", "/dev/fb0", "/dev/tty0", "/dev/input/event0", "/dev/snd")]
    [InlineData(false)]
    public void A_computer_shows_a_graphics_device_by_the_kernels_rendering_nodes_or_a_vendors_own(bool any, params string[] devices) =>
        Assert.Equal(any, OpenGlDriver.AnyGraphicsDevice(devices));
}
