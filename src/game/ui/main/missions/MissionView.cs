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
    }

    public void ScrollToBottom() => _scrollRect.Position = 0;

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
    }
}

/// <summary>Each mission's map, by the mission's id.</summary>
public sealed class StringIdMissionDictionary : Dictionary<string, MissionProgressContainer>;
