using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>How one kind of cross-hair looks and spreads.</summary>
public sealed class UI_CrosshairInfo : Asset
{
    public CrosshairGfxSettings GraphicsInfo;
    public CrosshairScaleSettings ScaleInfo;

    public record struct SpriteSetup(Sprite? Sprite, Vector2 Size);

    public struct CrosshairGfxSettings
    {
        public Color NormalColor, OnEntityColor, UnusableColor;
        public bool ShowWhenAiming;

        /// <summary>In degrees, anticlockwise.</summary>
        public float PivotRotation;

        public SpriteSetup LeftSprite, RightSprite, CenterSprite, TopSprite, BottomSprite;
    }

    /// <summary>The scales are forces that are added in every physics step.</summary>
    public struct CrosshairScaleSettings
    {
        public UI_Spring.Data ScaleSpringData;
        public UI_SpringForce ItemUseScaleForce;
        public float ScaleMultiplier, IdleScale, CrouchScale, ProneScale, WalkScale, RunScale, AirborneMultiplier, AimScaleMultiplier;
    }
}
