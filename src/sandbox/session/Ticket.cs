using System.Security.Cryptography;

namespace Tarvold.Sandbox;

/// <summary>A pass that the account server issues and the client shows to another server.</summary>
public readonly record struct Ticket(long Number, string Hash)
{
    public static Ticket Issue() =>
        new(RandomNumberGenerator.GetInt32(1, int.MaxValue), RandomNumberGenerator.GetHexString(32, lowercase: true));
}
