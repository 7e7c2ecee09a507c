/*
 * Draws a cross-hair whose spread comes from a UI_Spring and whose visibility comes from an alpha
 * group. UpdateInfo applies a set of sprites, rotation and spring data. Callers then push forces
 * in, OnPhysicsStep advances the spring, and OnFrame writes the resulting size to the rectangle.
 * Fading runs apart from this, as a single routine at a time.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Five images on a rectangle that a spring sizes, so that forces spread them and they settle back.</summary>
public class UI_Crosshair : Component
{
    private const float FadeTolerance = 0.01f;

    [Authored] internal AlphaGroup m_CanvasGroup = null!;
    [Authored] internal UiRect m_RectTransform = null!;
    [Authored] internal Image m_LeftImg = null!, m_RightImg = null!, m_CenterImg = null!, m_TopImg = null!, m_BottomImg = null!;
    [Authored] internal float m_SpringLerpSpeed = 25;

    /// <summary>The change of opacity in a second.</summary>
    [Authored] internal float m_AlphaLerpSpeed = 0.35f;

    [Authored] internal Sprite? m_EmptySprite;

    private UI_Spring? m_Spring;
    private Routine? m_FadeCanvasRoutine;

    /// <summary>The index of the settings that were applied last.</summary>
    public int CrosshairID { get; set; } = -1;

    public virtual void UpdateInfo(UI_CrosshairInfo crosshairInfo, int crosshairId)
    {
        var graphics = crosshairInfo.GraphicsInfo;
        Dress(m_LeftImg, graphics.LeftSprite);
        Dress(m_RightImg, graphics.RightSprite);
        Dress(m_CenterImg, graphics.CenterSprite);
        Dress(m_TopImg, graphics.TopSprite);
        Dress(m_BottomImg, graphics.BottomSprite);
        m_RectTransform.SceneObject.LocalEuler = new Vector3(0, 0, graphics.PivotRotation);
        RequireSpring().Adjust(crosshairInfo.ScaleInfo.ScaleSpringData);
        // UI_CrosshairManager compares this id with the next one to skip settings that are already
        // applied.
        CrosshairID = crosshairId;
    }

    public virtual void EnableCrosshair(bool enable)
    {
        // A fade that is still running has to stop first, or two routines would pull the opacity
        // in different directions. The new one goes on from the present opacity.
        m_FadeCanvasRoutine?.Stop();
        m_FadeCanvasRoutine = StartRoutine(FadeTo(enable ? 1 : 0));
    }

    public virtual void EnableCrosshairImmediately(bool enable)
    {
        // A running fade would otherwise move the opacity away again in the next frame.
        m_FadeCanvasRoutine?.Stop();
        m_CanvasGroup.Alpha = enable ? 1 : 0;
    }

    public virtual void ChangeColor(Color color) =>
        m_LeftImg.Color = m_RightImg.Color = m_CenterImg.Color = m_TopImg.Color = m_BottomImg.Color = color;

    public void AddSpringForce(Vector2 force) => RequireSpring().AddForce(force);

    public void AddSpringForce(UI_SpringForce force) => RequireSpring().AddForce(force);

    public void ActiveDot(bool active) => m_CenterImg.Enabled = active;

    public void ResetStartState(Vector2 startForce)
    {
        // The reset comes first, so that the start force acts on a spring that has already been
        // reset.
        RequireSpring().Reset();
        AddSpringForce(startForce);
    }

    /// <summary>
    /// Makes the spring now unless a force or settings came earlier and made it already. Its rest
    /// size and lerp speed are read only at that moment.
    /// </summary>
    protected override void OnCreate() => RequireSpring();

    protected override void OnPhysicsStep() => RequireSpring().PhysicsStep();

    protected override void OnFrame() => RequireSpring().FrameUpdate();

    // The size that the rectangle has at this moment is the rest size for good.
    private UI_Spring RequireSpring() => m_Spring ??= new UI_Spring(m_RectTransform, m_RectTransform.SizeDelta, m_SpringLerpSpeed);

    private void Dress(Image image, UI_CrosshairInfo.SpriteSetup setup)
    {
        // A side without a sprite gets the empty one, but still takes the size from its setup.
        image.Sprite = setup.Sprite ?? m_EmptySprite;
        image.UiRect.SizeDelta = setup.Size;
    }

    private IEnumerable<Resume> FadeTo(float target)
    {
        // The loop ends within 0.01 of the target and does not snap to it. At the default 0.35 a
        // second, a fade from 0 to 1 takes about 2.8 seconds.
        while (MathF.Abs(m_CanvasGroup.Alpha - target) > FadeTolerance)
        {
            m_CanvasGroup.Alpha = Scalar.MoveTowards(m_CanvasGroup.Alpha, target, m_AlphaLerpSpeed * Clock.DeltaTime);
            yield return Resume.NextFrame;
        }
    }
}
