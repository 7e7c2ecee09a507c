namespace Engine.Animation;

/// <summary>A clip whose names have been looked up in one rig.</summary>
internal sealed class BoundClip(AnimationClip clip, Rig rig)
{
    private readonly int[] _joints = [.. clip.Tracks.Select(track => rig.Bind(track.Target, track.Channel))];
    private readonly SceneObject?[] _driven = [.. clip.Drivers.Select(driver => rig.Find(driver.Target))];

    public void Sample(float phase, Span<Offset> pose)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            if (_joints[i] >= 0)
                tracks[i].Sample(phase, ref pose[_joints[i]]);
        }
    }

    public void Drive(float phase)
    {
        for (var i = 0; i < _driven.Length; i++)
        {
            if (_driven[i] is { IsDestroyed: false } target)
                clip.Drivers[i].ApplyAtTime(target, phase * clip.Length);
        }
    }
}
