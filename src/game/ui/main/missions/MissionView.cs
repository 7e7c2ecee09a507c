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
    public void ScrollToItem(UiRect child, float progress) => _scrollRect.ScrollToCenter(child, Axis.Vertical, progress);

    public void ScrollToBottom() => _scrollRect.Position = 0;

    public void SetDescription(string description) => _locationName.Text = description;

    public void SetBackGround(Sprite? sprite) => _backGround.Sprite = sprite;
}

/// <summary>Each mission's map, by the mission's id.</summary>
public sealed class StringIdMissionDictionary : Dictionary<string, MissionProgressContainer>;
