/*
 * Turns touches on a picture into pushes for the RenderRotationController given to Active.
 * FollowTouch runs on each update and pushes only during a drag that began on the picture. Without
 * a controller, touches and StartRotation do nothing. Dispose ends the updates.
 */
using Engine.Inputs;
using Engine.Ui;
using Game.Render.Controller;
using R3;

namespace Game.UI.Screen.Presenter.MainScreen.Shop;

/// <summary>Spins a model when its picture is dragged.</summary>
public sealed class RotateRenderPresenter : IDisposable
{
    /// <summary>
    /// Rotate multiplies this by 0.2, so from rest the speed becomes -6, which loses 0.05 a frame
    /// and runs down in about 118 frames.
    /// </summary>
    private const float FirstPush = 30;

    private readonly RawImage _rawImage;
    private readonly IDisposable _disposable;
    private RenderRotationController? _renderRotationController;
    private bool _needRotate;

    public RotateRenderPresenter(RawImage rawImage)
    {
        _rawImage = rawImage;

        // Only what stops the pointer can be found under it.
        rawImage.BlocksPointer = true;
        _disposable = Observable.EveryUpdate().Subscribe(_ => FollowTouch());
    }

    public void Active(RenderRotationController controller) => _renderRotationController = controller;

    public void DeActive() => _renderRotationController = null;

    public void StartRotation() => _renderRotationController?.Rotate(FirstPush, 0);

    public void StopRotation() => _renderRotationController?.StopRotation();

    public void Dispose() => _disposable.Dispose();

    private void FollowTouch()
    {
        if (_renderRotationController is null || Input.Touch is not { } touch)
        {
            _needRotate = false;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            _needRotate = UiPointer.Raycast(touch.Position).Contains(_rawImage.SceneObject);
        }
        else if (_needRotate && touch.Phase != TouchPhase.Stationary)
        {
            // Only the direction of the drag counts, not its length: a purely sideways move
            // changes the speed by 0.2.
            var direction = touch.Delta.Normalized;
            _renderRotationController.Rotate(direction.X, direction.Y);
            // The phase that ends the touch still gives one last push.
            _needRotate = touch.Phase == TouchPhase.Moved;
        }
    }
}
