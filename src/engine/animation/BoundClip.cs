/*
 * Ties a clip's tracks and drivers to the joints and objects of one rig, so that sampling each
 * frame needs no lookup by name. The two arrays run parallel to the clip's lists and keep the size
 * they get here, so a driver added to the clip later is not run.
 */
namespace Engine.Animation;

/// <summary>A clip whose names have been looked up in one rig.</summary>
internal sealed class BoundClip
{
    private readonly AnimationClip _clip;
    private readonly Rig _rig;
    private readonly int[] _joints;
    private readonly SceneObject?[] _driven;

    public BoundClip(AnimationClip clip, Rig rig)
    {
        (_clip, _rig) = (clip, rig);
        (_joints, _driven) = (new int[clip.Tracks.Length], new SceneObject?[clip.Drivers.Count]);
        Bind();
    }

    /// <summary>Looks the names up in the rig again.</summary>
    public void Bind()
    {
        for (var i = 0; i < _joints.Length; i++)
            _joints[i] = _rig.Bind(_clip.Tracks[i].Target, _clip.Tracks[i].Channel);
        for (var i = 0; i < _driven.Length; i++)
            _driven[i] = _rig.Find(_clip.Drivers[i].Target);
    }

    public void Sample(float phase, Span<Offset> pose)
    {
        var tracks = _clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            // A track with a negative joint leaves the pose untouched.
            if (_joints[i] >= 0)
                tracks[i].Sample(phase, ref pose[_joints[i]]);
        }
    }

    public void Drive(float phase)
    {
        for (var i = 0; i < _driven.Length; i++)
        {
            // Drivers take seconds: phase 0.5 of a 2-second clip gives 1.
            if (_driven[i] is { IsDestroyed: false } target)
                _clip.Drivers[i].ApplyAtTime(target, phase * _clip.Length);
        }
    }
}
