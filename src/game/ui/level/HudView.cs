using R3;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen;

/// <summary>A part of the HUD whose presenter has work in every frame. The streams tick only while it is on screen.</summary>
public abstract class HudView : UiView
{
    private readonly Subject<Unit> _frames = new(), _physicsSteps = new();

    /// <summary>Ticks after the frame's updates, when everything has moved.</summary>
    public Observable<Unit> Frames => _frames;

    public Observable<Unit> PhysicsSteps => _physicsSteps;

    protected override void OnLateFrame() => _frames.OnNext(Unit.Default);

    protected override void OnPhysicsStep() => _physicsSteps.OnNext(Unit.Default);
}
