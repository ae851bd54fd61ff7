using System.Globalization;
using System.Numerics;

namespace Tarvold.Client;

/// <summary>What the servers are told about the player's device.</summary>
public static class Device
{
    public static IPlatform Platform => MonoInstance.Instance.Options.Platform;

    /// <summary>How the account server can be reached.</summary>
    public static Reachability Reachability => Platform.Reach(Connector.gameIP);

    /// <summary>The charge in percent; a device without a battery is full.</summary>
    public static string BatteryText =>
        Math.Round((Stage.Current.Desktop.Battery ?? 1) * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>How the device is held. One without a gyroscope lies level.</summary>
    public static Quaternion Attitude { get; set; } = Quaternion.Identity;

    /// <summary>The attitude as the account server takes it, such as "(0.00, 90.00, 12.50)".</summary>
    public static string AttitudeText
    {
        get
        {
            var (x, y, z) = Utils.GyroToAngles(Attitude);
            return string.Create(CultureInfo.InvariantCulture, $"({x:F2}, {y:F2}, {z:F2})");
        }
    }
}
