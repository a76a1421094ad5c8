using System.Runtime.InteropServices;
using Rubout.Engine.Device;
using Rlgl = Raylib_cs.Rlgl;

namespace Rubout.Engine.Raylib;

/// <summary>Names the graphics device behind the window's OpenGL context, for the feedback mail.</summary>
internal static class GraphicsDevice
{
    private const uint Vendor = 0x1F00;
    private const uint Renderer = 0x1F01;
    private const uint Version = 0x1F02;

    /// <summary>Fills the graphics fields; what the driver does not say stays as it was.</summary>
    public static void Describe(DeviceInfo info)
    {
        info.GraphicsDeviceVersion = "OpenGL " + Rlgl.GetVersion();
        var library = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out var address))
        {
            return;
        }

        unsafe
        {
            var glGetString = (delegate* unmanaged<uint, nint>)address;
            info.GraphicsDeviceVendor = Read(glGetString(Vendor)) ?? info.GraphicsDeviceVendor;
            info.GraphicsDeviceName = Read(glGetString(Renderer)) ?? info.GraphicsDeviceName;
            info.GraphicsDeviceVersion = Read(glGetString(Version)) ?? info.GraphicsDeviceVersion;
        }
    }

    private static string? Read(nint text) => text == 0 ? null : Marshal.PtrToStringUTF8(text);
}
