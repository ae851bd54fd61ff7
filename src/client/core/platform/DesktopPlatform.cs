using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tarvold.Client;

/// <summary>A desktop computer as the game's device.</summary>
public class DesktopPlatform(string dataFolder) : IPlatform
{
    const string FileName = "device.json";
    const string IdKey = "id";

    /// <summary>Random, made once and kept in the data folder. It is the account, so it is kept or not used.</summary>
    /// <exception cref="DataFolderException">A new id cannot be kept.</exception>
    public string DeviceId => field ??= ReadOrMakeId(dataFolder);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public IStore Store { get; } = new WebStore();

    public virtual Reachability Reach(string host) =>
        IsLoopback(host) || NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    static bool IsLoopback(string host) => host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address);

    static string ReadOrMakeId(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (TextMapFile.Read(path).GetValueOrDefault(IdKey) is { Length: > 0 } known)
            return known;
        var id = Guid.NewGuid().ToString("D").ToUpperInvariant();
        try
        {
            TextMapFile.Write(path, [new(IdKey, id)]);
            return id;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unwritable(folder);
        }
    }
}
