/*
 * Builds the hidden loot box pop-up and hands its parts to a LootBoxView. A viewport shows the
 * crate, with a row below it for the cards. The collection view gets that row as its root, Card as
 * its template and the "Dealt card" node as its move transform. The swell clip scales that same
 * node by name, so the node and the clip belong together.
 */
using Content.Dialogs;
using Content.Sound;
using Content.Ui;
using Engine.Animation;
using Engine.Ui;
using Game.LootBox.Ui.View;

namespace Content.Offers;

/// <summary>The pop-up in which a crate opens and deals its cards.</summary>
public static class LootBoxScreen
{
    /// <summary>
    /// Height above the screen's centre of both the light and the point where cards are dealt; the
    /// viewport sits 30 higher.
    /// </summary>
    private const float CrateHeight = 190;

    public static LootBoxView Build(SceneObject ui)
    {
        var screen = ui.Screen("Loot box");
        screen.Veil().Tinted(Theme.Veil.WithAlpha(0.93f));
        screen.Node("Light").CenteredAt(Anchor.Center, 0, CrateHeight).Radiance(Theme.Gold, 1100);
        var picture = screen.Viewport("Crate").Sized(840, 630).CenteredAt(Anchor.Center, 0, CrateHeight + 30);
        var slots = screen.Row(26).CenteredAt(Anchor.Center, 0, -225);
        // Lies at the crate's height, well above the row at -225, so that a dealt card has a way
        // to travel.
        var start = screen.Node("Dealt card").CenteredAt(Anchor.Center, 0, CrateHeight);
        // Takes the state name from the view, which ties the clip to it. The scale goes from 1 to
        // 1.2 at 0.15 s and back to 1 at 0.3 s.
        var swell = AnimationClip.Once(LootBoxView.MoveItemState, 0.3f, (phase, pose) => pose.Scale(start.Name, 1 + 0.2f * Scalar.Sin(phase * 180)));
        return screen.Hidden().Add(new LootBoxView
        {
            _rawImage = picture,
            _resourceLootBoxCollectionView =
                screen.Add(new ResourceLootBoxCollectionView { _collectionRoot = slots, _collectionPrefab = Card(), _moveTransform = start }),
            _closeButton = screen.Button("Collect", "COLLECT", ButtonStyle.Main).Wide(420).CenteredAt(Anchor.Center, 0, -452).AsWayBack(),
            _lootBoxAnimator = screen.Add(new Animator { Graph = AnimationGraph.Of(AnimationClip.Still("Idle", 1, loops: true), swell) }),
            _cardSound = screen.Speaker(InterfaceSounds.Card),
            _showChestSound = screen.Speaker(InterfaceSounds.Chest),
        });
    }

    private static ResourceLootBoxItemView Card()
    {
        // A template for the collection view to fill: the icon starts empty and the texts blank.
        var card = Widgets.Template("Card", 240, 290);
        card.Card().Filling();
        card.Image("Glow", Skins.Glow).Sized(230, 200).Tinted(Theme.Info.WithAlpha(0.6f)).At(Anchor.Top);
        return card.Add(new ResourceLootBoxItemView
        {
            _canvasGroup = card.Add<AlphaGroup>(),
            _icon = card.Icon(null).Sized(204, 130).At(Anchor.Top, 0, -32),
            _resourceCount = card.Label("", TextStyle.Title with { Color = Theme.Gold }).At(Anchor.Bottom, 0, 56),
            _resourceDescription = card.Label("", TextStyle.Note).AlongBottom(36, 16),
            _canUpgradeMark = card.Badge("UPGRADE", Theme.Good).At(Anchor.Top, 0, 22).SceneObject,
        });
    }
}
