using Engine.Hosting;

namespace Korvan;

public enum ShakeType
{
    Explosion,
}

/// <summary>A shake that has its full scale at its position and none at its radius.</summary>
public record struct ShakeEventData(Vector3 Position, float Radius, float Scale, ShakeType ShakeType);

/// <summary>Announces shakes to every camera.</summary>
public static class ShakeManager
{
    public static Message<ShakeEventData> ShakeEvent => Channel.Current.Message;

    private sealed class Channel : WorldSystem<Channel>
    {
        public Message<ShakeEventData> Message { get; } = new();
    }
}
