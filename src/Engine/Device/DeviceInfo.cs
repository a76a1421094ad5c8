using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>
/// What the game knows of the machine: its model, memory and graphics device. The window host
/// fills in the graphics fields once it has a graphics context; headless worlds keep the defaults.
/// </summary>
public sealed class DeviceInfo
{
    public string Model { get; set; } = ReadModel();

    public int SystemMemorySizeMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public int GraphicsMemorySizeMb { get; set; }

    public string GraphicsDeviceName { get; set; } = "none";

    public string GraphicsDeviceVendor { get; set; } = "none";

    public string GraphicsDeviceVersion { get; set; } = "none";

    /// <summary>The device information of a world, made on first use.</summary>
    public static DeviceInfo Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var info = world.GetService<DeviceInfo>();
        if (info is null)
        {
            info = new DeviceInfo();
            world.SetService(info);
        }

        return info;
    }

    private static string ReadModel()
    {
        // Linux names the machine in the firmware tables; elsewhere the OS description stands in.
        const string dmi = "/sys/devices/virtual/dmi/id/product_name";
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists(dmi))
            {
                var name = File.ReadAllText(dmi).Trim();
                if (name.Length > 0)
                {
                    return name;
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    }
}
