/*
 * Builds a hidden sheet with a zoom reticle and two crosshairs, and hands their parts to one
 * CrossChairView. Crosshair only places five marks around a square box and gives them no sprite;
 * their pictures, sizes, colour and turn travel separately, in what Look returns.
 */
using Content.Ui;
using Engine.Animation;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen.CrossChair;
using Korvan.UserInterface;

namespace Content.Hud;

/// <summary>Four white ticks with a red dot for a target, a slanted red cross for a hit, and a ring for the zoom.</summary>
internal static class Crosshairs
{
    private const string Active = "active";

    /// <summary>
    /// The clip shrinks from 1.5 times the size to the plain pose in 0.16. It restarts from any
    /// state without a fade, so a second trigger midway begins at 1.5 again.
    /// </summary>
    private static readonly AnimationGraph Zoom = new(new AnimationLayer()
        .State("focus", AnimationClip.Once("focus", (0, new Pose().Scale("", 1.5f)), (0.16f, new Pose())))
        .FromAny("focus", When.Trigger(Active), fade: 0, restart: true));

    public static CrossChairView AddTo(SceneObject hud)
    {
        var sheet = hud.Sheet("Cross-hairs").Hidden();
        var reticle = sheet.Image("Reticle", HudIcons.Reticle).Sized(240, 240).Hidden().SceneObject;
        var main = Crosshair(sheet, "Main", gap: 22);
        // The wider box starts these ticks 26 from the middle rather than 11, and without a dot
        // they leave the main crosshair's in view.
        var hit = Crosshair(sheet, "Hit", gap: 52);
        hit.ActiveDot(false);
        return sheet.Add(new CrossChairView
        {
            Main = main,
            _crosshairInfo = Look(Color.White, length: 24, turn: 0),
            _damageCrossChair = hit,
            _damagedCrosshairInfo = Look(Color.Hex(0xFF5545), length: 24, turn: 45),
            _damageCanvas = hit.m_CanvasGroup,
            _sniperCrossChair = reticle,
            _crossChairDotSniper = reticle.Icon(HudIcons.Dot, 14),
            _sniperAnimator = reticle.Add(new Animator { Graph = Zoom }),
        });
    }

    public static UI_Crosshair Crosshair(SceneObject parent, string name, float gap)
    {
        var root = parent.Node(name).Sized(gap, gap);
        return root.Add(new UI_Crosshair
        {
            m_CanvasGroup = root.Add<AlphaGroup>(),
            m_RectTransform = root.UiRect,
            m_LeftImg = Outside(Anchor.Left),
            m_RightImg = Outside(Anchor.Right),
            m_CenterImg = Outside(Anchor.Center),
            m_TopImg = Outside(Anchor.Top),
            m_BottomImg = Outside(Anchor.Bottom),
        });

        Image Outside(Vector2 side)
        {
            var image = root.Image("Mark").At(side);
            // Mirroring the anchor puts each mark outside the box: the left one, anchored at (0,
            // 0.5), gets the pivot (1, 0.5), so its right end touches the box's left edge. The
            // centre keeps (0.5, 0.5).
            image.UiRect.Pivot = Vector2.One - side;
            return image;
        }
    }

    public static UI_CrosshairInfo Look(Color color, float length, float turn)
    {
        const float Thickness = 10;
        // Ticks point at the middle: for a length of 24, those at the sides are 24 by 10 and those
        // above and below 10 by 24.
        UI_CrosshairInfo.SpriteSetup lying = new(HudIcons.Tick, new(length, Thickness)), upright = new(HudIcons.Tick, new(Thickness, length));
        return new UI_CrosshairInfo
        {
            GraphicsInfo = new()
            {
                NormalColor = color,
                PivotRotation = turn,
                LeftSprite = lying,
                RightSprite = lying,
                TopSprite = upright,
                BottomSprite = upright,
                CenterSprite = new(HudIcons.Dot, new Vector2(15)),
            },
            ScaleInfo = new()
            {
                ScaleSpringData = new(Stiffness: new Vector2(0.15f), Damping: new Vector2(0.45f)),
                ItemUseScaleForce = new(new Vector2(5), distribution: 2),
                AimScaleMultiplier = 0.6f,
            },
        };
    }
}
