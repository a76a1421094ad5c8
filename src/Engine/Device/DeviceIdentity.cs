using System.Text;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Device;

/// <summary>
/// A stable identifier of this computer for this game: a hash of the system's machine id (or,
/// without one, the machine and user names), so no hardware detail leaves the device as it is.
/// </summary>
public static class DeviceIdentity
{
    private static readonly Lazy<string> Value = new(Compute);

    public static string UniqueIdentifier => Value.Value;

    private static string Compute()
    {
        var source = ReadMachineId() ?? Environment.MachineName + "/" + Environment.UserName;
        var hash = Sha256.HashData(Encoding.UTF8.GetBytes("rubout:" + source));
        return Convert.ToHexStringLower(hash.AsSpan(0, 16));
    }

    private static string? ReadMachineId()
    {
        foreach (var path in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            try
            {
                if (File.Exists(path))
                {
                    var text = File.ReadAllText(path).Trim();
                    if (text.Length > 0)
                    {
                        return text;
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Unreadable: fall back to the names.
            }
        }

        return null;
    }
}
