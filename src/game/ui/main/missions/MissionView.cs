using Core.Utils;
using Engine.Ui;
using Game.Offer.Ui.View;
using Game.UI.Screen.View.MainScreen.Mission.OfferView;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>The missions tab: the place's picture and map, the equipped weapons, the offers and the start button.</summary>
public sealed class MissionView : UiView
{
    [Authored] internal AdOfferView _adOfferView = null!;
    [Authored] internal OfferMainScreenView _offerMainScreenView = null!;
    [Authored] internal MissionEquippedWeaponCollectionView _equippedWeaponCollection = null!;
    [Authored] internal StringIdMissionDictionary _missionDictionary = [];
    [Authored] internal Image _backGround = null!;
    [Authored] internal Label _locationName = null!;
    [Authored] internal Button _startMission = null!;
    [Authored] internal ScrollView _scrollRect = null!;

    /// <summary>How far a node's label reaches below it, and its medal above it.</summary>
    [Authored] internal float _nodeReachBelow, _nodeReachAbove;

    // A unit of the layout, so that a node moved to the edge counts as clear of it.
    private const float Slack = 1;

    private UiRect? _centred;
    private Vector2 _viewportSize;

    public AdOfferView AdOfferView => _adOfferView;
    public OfferMainScreenView OfferMainScreenView => _offerMainScreenView;
    public List<MissionEquippedWeaponItemView> EquippedWeapons => _equippedWeaponCollection.GetItems();
    public Observable<Unit> OnStartMissionClick => _startMission.Clicked;

    public void InitPreloadItems()
    {
        _equippedWeaponCollection.InitPreloadItems();
        foreach (var container in _missionDictionary.Values)
            container.InitPreloadItems();
    }

    public void HideAllMissionContainer()
    {
        foreach (var container in _missionDictionary.Values)
            container.Hide();
    }

    public MissionProgressContainer GetMissionProgressContainer(string missionId) => _missionDictionary[missionId];

    /// <summary>Goes a share of the way towards having a node in the middle of the map.</summary>
    public void ScrollToItem(UiRect child, float progress)
    {
        _centred = child;
        _viewportSize = _scrollRect.Viewport.Size;
        _scrollRect.ScrollToCenter(child, Axis.Vertical, progress);
        if (progress >= 1)
            KeepNodesWhole();
    }

    public void ScrollToBottom()
    {
        _scrollRect.Position = 0;
        KeepNodesWhole();
    }

    public void SetDescription(string description) => _locationName.Text = description;

    public void SetBackGround(Sprite? sprite) => _backGround.Sprite = sprite;

    // A window of another shape gives the map another height, and the node it was centred on could slip out of view.
    protected override void OnLateFrame()
    {
        var size = _scrollRect.Viewport.Size;
        if (_centred is null || size == _viewportSize)
            return;

        _viewportSize = size;
        _scrollRect.ScrollToCenter(_centred, Axis.Vertical);
        KeepNodesWhole();
    }

    // A node that the map's top edge cuts seems to lie under the header above it: the map is moved the least way that shows
    // it whole or hides it, if the node it was centred on stays whole.
    private void KeepNodesWhole()
    {
        var view = _scrollRect.Viewport;
        var (top, bottom) = (view.LocalRect.Max.Y, view.LocalRect.Min.Y);
        var shown = _missionDictionary.Values.Where(map => map.SceneObject.ActiveSelf).SelectMany(map => map.Nodes);
        foreach (var node in shown)
        {
            var (low, high) = Reach(node.SceneObject.UiRect);
            if (low >= top - Slack || high <= top + Slack)
                continue;
            var centred = _centred is null ? (top, top) : Reach(_centred);
            // Down by a positive shift, up by a negative one.
            foreach (var shift in new[] { high - top, low - top }.OrderBy(MathF.Abs))
            {
                var position = _scrollRect.Position + ScrollRectExtensions.NormalizeScrollDistance(_scrollRect, (int)Axis.Vertical, shift);
                if (position is >= 0 and <= 1 && (_centred is null || centred.Item1 - shift >= bottom && centred.Item2 - shift <= top))
                {
                    _scrollRect.Position = position;
                    return;
                }
            }

            return;
        }

        (float Low, float High) Reach(UiRect rect)
        {
            var bounds = ScrollRectExtensions.TransformBoundsTo(rect, view);
            return (bounds.Min.Y - _nodeReachBelow, bounds.Max.Y + _nodeReachAbove);
        }
    }
}

/// <summary>Each mission's map, by the mission's id.</summary>
public sealed class StringIdMissionDictionary : Dictionary<string, MissionProgressContainer>;
