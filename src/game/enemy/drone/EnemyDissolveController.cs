/*
 * Paints a mesh in its base colour at the start of each life, and on the owner's death blends it
 * over two seconds into the dissolve colour.
 */
using Engine.Rendering;
using Engine.Tweening;
using R3;

namespace Game.Enemy.Controller;

/// <summary>Fades the colour and the glow of a mesh when its owner dies.</summary>
public sealed class EnemyDissolveController : Component, IEnemyInit
{
    private const float CHANGE_COLOR_TIME = 2;
    private const string EmissionColor = MaterialValue.Emission;

    [Authored] internal Color _baseColor;
    [Authored] internal Color _dissolveColor;
    [Authored] internal MeshRenderer _meshRenderer = null!;

    private IDisposable? _disposable;
    private Tween? _dissolveTween;

    public void Init(IEnemy owner)
    {
        // The same object serves many lives, so the last one's fade and subscription must end
        // first, or the old fade would go on painting over the base colour.
        Stop();
        Paint(_baseColor);
        _disposable = owner.OnEnemyDead.Subscribe(_ => _dissolveTween = Tween.To(() => _baseColor, Paint, _dissolveColor, CHANGE_COLOR_TIME));
    }

    protected override void OnDestroy() => Stop();

    private void Stop()
    {
        _dissolveTween?.Kill();
        _disposable?.Dispose();
    }

    private void Paint(Color color) => _meshRenderer.Material.SetColor(EmissionColor, color).Color = color;
}
