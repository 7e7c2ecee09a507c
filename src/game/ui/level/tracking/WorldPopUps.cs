using Core.CameraProviders;
using Engine.Tweening;
using Game.UI.Screen.View.GameScreen;
using UiKit.Presenter;

namespace Game.UI.Screen.Presenter;

/// <summary>Items that float from a point of the world and fade. However its flight ends, an item goes back to its list.</summary>
public sealed class WorldPopUps<TItem>(UiCollection<TItem> items, CameraProvider cameraProvider) : IDisposable where TItem : PopUpView
{
    public TItem Launch(Vector3 from, Vector3 travel, float duration)
    {
        var item = items.AddItem();
        item._canvasGroup.Alpha = 1;
        Follow(from);
        new Sequence()
            .Append(Tween.To(() => from, Follow, from + travel, duration))
            .Join(item._canvasGroup.TweenAlpha(0, duration).WithEase(Ease.InCubic))
            .WithTarget(items)
            .OnKill(() => items.DeactivateItem(item));
        return item;

        void Follow(Vector3 point) => item.ShowOver(point, cameraProvider.GetCurrentCamera());
    }

    public void Clear() => Tween.KillAll(items);

    public void Dispose() => Clear();
}
