using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Tells the game what it draws with, as far as the driver says. What it keeps to itself stays 0.</summary>
internal static class GraphicsCard
{
    private const GLEnum DedicatedKilobytes = (GLEnum)0x9047;

    public static void Describe(GL gl, DeviceInfo device)
    {
        device.GraphicsVendorId = gl.GetStringS(StringName.Vendor).Split(' ')[0] switch
        {
            "Intel" => 0x8086,
            "NVIDIA" => 0x10DE,
            "AMD" or "ATI" => 0x1002,
            _ => 0,
        };
        if (gl.IsExtensionPresent("NVX_gpu_memory_info"))
            device.GraphicsMemoryMb = gl.GetInteger(DedicatedKilobytes) / 1024;
    }
}
