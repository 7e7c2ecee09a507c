/*
 * Gives the crate's presenter the card collection, the close button, two sounds and the picture
 * into which the crate is rendered. It holds no state of its own and decides nothing about order
 * or timing, apart from the wait in StartMoveItemAnimation.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.LootBox.Ui.View;

/// <summary>The pop-up in which a crate opens.</summary>
public sealed class LootBoxView : UiView
{
    public const string MoveItemState = "StartMoveItem";

    [Authored] internal ResourceLootBoxCollectionView _resourceLootBoxCollectionView = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Animator _lootBoxAnimator = null!;
    [Authored] internal RawImage _rawImage = null!;
    [Authored] internal AudioSource _cardSound = null!;
    [Authored] internal AudioSource _showChestSound = null!;

    public ResourceLootBoxCollectionView Cards => _resourceLootBoxCollectionView;

    /// <summary>
    /// Exposes the scene object, as the presenter hides the whole button and doesn't merely disable
    /// it.
    /// </summary>
    public SceneObject CloseButton => _closeButton.SceneObject;

    public Observable<Unit> OnCloseButtonClick => _closeButton.Clicked;

    public void SetRenderTexture(RenderTexture texture) => _rawImage.Texture = texture;

    public void PlayCardSound() => SoundManager.Current.PlayOneShot(_cardSound);

    public void PlayChestSound() => SoundManager.Current.PlayOneShot(_showChestSound);

    public Task StartMoveItemAnimation()
    {
        // Progress 0 restarts the state from its beginning, even if it is already playing. The
        // returned task then waits by time, for the length that layer 0 reports, and is tied to
        // the view's Lifetime.
        _lootBoxAnimator.Play(MoveItemState, layer: 0, progress: 0);
        return Wait.Seconds(_lootBoxAnimator.CurrentState(0).Length, Lifetime);
    }
}
