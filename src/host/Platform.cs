using System.Reflection;

namespace SlimeToy.Host;

/// <summary>What one run of the game is given by the machine, or by a test in its place.</summary>
public sealed record Platform
{
    /// <summary>Where progress is kept. Without one, it lives in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the player's pictures are saved. It may not exist yet.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; set; } = "en";

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>A web address whose date header gives the time. Without one, the wall clock is trusted.</summary>
    public string? TimeUrl { get; init; }

    /// <summary>Host names of NTP servers, asked in turn; with none, network time over NTP is never known.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = [];

    /// <summary>The UDP port of the NTP servers.</summary>
    public int TimeServerPort { get; init; } = 123;

    public string ProductName { get; init; } = Stamp<AssemblyProductAttribute>()?.Product ?? "Slime Toy";

    public string Version { get; init; } = Stamp<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "1.0.0";

    public string Company { get; init; } = Stamp<AssemblyCompanyAttribute>()?.Company ?? "";

    /// <summary>The web address of the game's page in a store, if it has one.</summary>
    public string? StoreUrl { get; set; }

    public int Seed { get; init; } = Random.Shared.Next();

    public DeviceSet Devices { get; init; } = new();

    // Every assembly of the game carries the same stamp; the host's is there under a test too.
    private static T? Stamp<T>() where T : Attribute => typeof(Platform).Assembly.GetCustomAttribute<T>();
}
