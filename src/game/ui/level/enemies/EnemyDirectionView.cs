/*
 * Supplies the sprites, sizes and distances that EnemyDirectionPresenter reads, and the collection
 * it takes items from. An item knows nothing of its target: the presenter pushes icon, size, angle
 * and scale into it at each refresh.
 */
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Enemy;

/// <summary>The indicators of enemies and grenades. The arrows' sprites point right.</summary>
public sealed class EnemyDirectionView : UiView
{
    [Authored] internal EnemyDirectionItemCollection _directionItem = null!;
    [Authored] internal UiRect _rectTransform = null!;
    [Authored] internal Sprite _enemyDirection = null!, _grenadeDirection = null!, _grenadeIcon = null!;
    /// <summary>
    /// Grenade arrows use the small size; enemy arrows and on-screen grenade icons use the big one.
    /// </summary>
    [Authored] internal Vector2 _smallSize, _bigSize;
    [Authored] internal float _distance, _minDistance, _maxDistance;
}

public sealed class EnemyDirectionItem : UiView
{
    [Authored] internal UiRect _layoutElement = null!;
    [Authored] internal Image _icon = null!;

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    /// <summary>
    /// Size goes to the layout rect and scale to the item's own object, so neither setter
    /// overwrites the other.
    /// </summary>
    public void SetSize(Vector2 size) => _layoutElement.Size = size;

    public void SetScale(float scale) => SceneObject.LocalScale = new Vector3(scale);

    /// <summary>In degrees, anticlockwise.</summary>
    public void SetAngle(float angle) => SceneObject.LocalRotation = Quaternion.FromEuler(0, 0, angle);
}

public sealed class EnemyDirectionItemCollection : UiCollection<EnemyDirectionItem>;
