using System.Text.Json;

namespace Parsnub.Tests;

/// <summary>What the game in the window tells its test after each frame, as a line of JSON.</summary>
public sealed record Snapshot
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public long Frame { get; init; }
    public float RealTime { get; init; }
    public string Scene { get; init; } = "";

    /// <summary>Scaled seconds since the scene was loaded.</summary>
    public float SceneTime { get; init; }

    public bool IsPaused { get; init; }
    public bool IsLoading { get; init; }
    public string? Focus { get; init; }

    /// <summary>The middle of each button that can be pressed, in the picture's pixels.</summary>
    public Dictionary<string, Vector2> Buttons { get; init; } = [];
    public Vector2 PictureSize { get; init; }
    public Vector2 Pointer { get; init; }
    public bool IsMouseCaptured { get; init; }
    public float CameraYaw { get; init; }

    public Vector3 Hero { get; init; }
    public float HeroYaw { get; init; }
    public string? Carrier { get; init; }
    public Vector3 HeroOnCarrier { get; init; }

    public string? Pad { get; init; }

    /// <summary>The low and high motor speeds as they reach the device.</summary>
    public Vector2 Motors { get; init; }

    public static Snapshot Parse(string line) => JsonSerializer.Deserialize<Snapshot>(line, Json)!;

    public string ToLine() => JsonSerializer.Serialize(this, Json);
}
