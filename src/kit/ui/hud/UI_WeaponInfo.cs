/*
 * Draws the held weapon's state in response to events from the player. OnPostAttachment fills a
 * pool of bullet images and subscribes; OnChangeItem then moves the ammunition listener from the
 * old weapon to the new one and runs the updates for rounds, ammunition type and fire mode. Later
 * ammunition changes arrive through UpdateAmmoAmountUI, and a change of use mode through
 * UpdateFireModeUI. These updates share m_Weapon and return early while it is null.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Ui;
using Korvan.Equipment;
using Korvan.Items;
using AmmoInfo = Korvan.Equipment.ProjectileWeapon.AmmoInfo;

namespace Korvan.UserInterface;

/// <summary>The held firearm's icon, its rounds one by one, its reserve and its fire mode.</summary>
public sealed class UI_WeaponInfo : UserInterfaceBehaviour
{
    [Authored] internal Animator? m_Animator;
    [Authored] internal Image m_WeaponIconImg = null!;
    [Authored] internal AmmoAmountDisplayer m_AmmoDisplayer = new();
    [Authored] internal FireModeDisplayer m_FireModeDisplayer;

    private ProjectileWeapon? m_Weapon;
    /// <summary>
    /// True from the moment a weapon is taken up until its first drawing is done, so that this
    /// drawing cannot pass for a shot.
    /// </summary>
    private bool m_IsNewWeapon;

    private Item? WeaponItem => m_Weapon?.EHandler.Item;

    public override void OnPostAttachment()
    {
        Player?.ActiveEquipmentItem.AddChangeListener(OnChangeItem);
        Player?.ChangeUseMode.AddListener(UpdateFireModeUI);
        if (m_AmmoDisplayer.BulletTemplateImg is not { } template)
            return;

        // Filling up to MaxMagSize, rather than adding a fixed number, keeps a second attachment
        // from doubling the pool. The copies are taken before the template is switched off below,
        // so they are made from an enabled image.
        while (m_AmmoDisplayer.BulletImages.Count < m_AmmoDisplayer.MaxMagSize)
            m_AmmoDisplayer.BulletImages.Add(template.Copy(m_AmmoDisplayer.BulletsLayoutGroup.SceneObject));
        template.Enabled = false;
    }

    public void OnChangeItem(EquipmentItem? eItem)
    {
        // Must run before m_Weapon is replaced; afterwards the old weapon is out of reach and its
        // changes would still redraw the counter.
        m_Weapon?.CurrentAmmoInfo.RemoveChangeListener(UpdateAmmoAmountUI);
        (m_Weapon, m_IsNewWeapon) = (eItem as ProjectileWeapon, true);
        m_Animator?.SetBool("Show", m_Weapon is { AmmoEnabled: true });
        if (m_Weapon is not { AmmoEnabled: true })
            return;

        m_WeaponIconImg.Sprite = WeaponItem?.Info?.Icon;
        m_Weapon.CurrentAmmoInfo.AddChangeListener(UpdateAmmoAmountUI);
        UpdateAmmoAmountUI(m_Weapon.CurrentAmmoInfo.Val);
        UpdateAmmoTypeUI();
        UpdateFireModeUI();
        m_IsNewWeapon = false;
    }

    public void UpdateAmmoAmountUI(AmmoInfo ammoInfo)
    {
        if (m_Weapon is null)
            return;

        var (display, rounds) = (m_AmmoDisplayer, ammoInfo.CurrentInMagazine);
        // For a weapon already on show, going from 12 rounds to 11 plays the animation, while a
        // reload from 11 to 30 does not.
        if (!m_IsNewWeapon && rounds < m_Weapon.CurrentAmmoInfo.PrevVal.CurrentInMagazine)
            m_Animator?.SetTrigger("Ammo Consumed");

        var loaded = IsLow(rounds) ? display.LowAmmoBulletColor : display.NormalBulletColor;
        // Spent rounds sit at the start of the row: with a magazine of 30 and 10 rounds left,
        // images 0 to 19 take the consumed colour and 20 to 29 the loaded one. Images beyond the
        // magazine are coloured too, but UpdateAmmoTypeUI hides them once it has found a layout.
        for (var i = 0; i < display.BulletImages.Count; i++)
            display.BulletImages[i].Color = i < m_Weapon.MagazineSize - rounds ? display.BulletConsumedColor : loaded;
        display.StorageTxt.Text = ammoInfo.CurrentInStorage.ToString(CultureInfo.InvariantCulture);
        UpdateReloadMessage(rounds);
    }

    public void UpdateReloadMessage(int newCountInMagazine) => m_AmmoDisplayer.ReloadMessage?.SetActive(IsLow(newCountInMagazine));

    public void UpdateAmmoTypeUI()
    {
        var display = m_AmmoDisplayer;
        // The lookup goes from the item's property to an item id, to the ammunition, to the layout
        // of that name, and a missing link leaves the row as it was. Array.Find returns a default
        // struct when nothing matches, which is why BulletItem is tested for null.
        if (m_Weapon is null || WeaponItem?.GetProperty(display.AmmoTypeProperty) is not { } type
            || ItemDatabase.GetItemById(type.ItemId) is not { } ammunition
            || Array.Find(display.BulletDisplayers, candidate => candidate.BulletItem == ammunition.Name) is not { BulletItem: not null } layout)
            return;

        foreach (var (index, bullet) in display.BulletImages.Index())
        {
            bullet.SceneObject.SetActive(index < m_Weapon.MagazineSize);
            (bullet.Sprite, bullet.SceneObject.LocalScale) = (ammunition.Icon, new Vector3(layout.BulletSpriteSize, 1));
        }

        var grid = display.BulletsLayoutGroup;
        grid.UiRect.Size = grid.UiRect.Size with { X = layout.BulletLineWidth };
        (grid.Spacing, grid.Padding) = (layout.LayoutGroupSpacing, grid.Padding with { Right = layout.XOffset });
    }

    public void UpdateFireModeUI()
    {
        if (m_Weapon is null || m_FireModeDisplayer.FireModeImage is not { } image)
            return;

        var mode = WeaponItem?.GetProperty(m_FireModeDisplayer.FireModeProperty);
        // A weapon without the property gets a clear image, so the sprite of the gun held before
        // does not linger.
        image.Color = mode is null ? Color.Clear : Color.White;
        if (mode is null)
            return;

        m_Animator?.SetTrigger("Fire Mode Changed");
        image.Sprite = (ProjectileWeaponInfo.FireMode)mode.Integer switch
        {
            ProjectileWeaponInfo.FireMode.Safety => m_FireModeDisplayer.SafetyModeSprite,
            ProjectileWeaponInfo.FireMode.SemiAuto => m_FireModeDisplayer.SemiAutoModeSprite,
            ProjectileWeaponInfo.FireMode.Burst => m_FireModeDisplayer.BurstModeSprite,
            ProjectileWeaponInfo.FireMode.FullAuto => m_FireModeDisplayer.FullAutoModeSprite,
            _ => image.Sprite,
        };
    }

    /// <summary>
    /// With 30 percent of a magazine of 30 the limit is 900, so 9 rounds (900) are low and 10
    /// (1000) are not. Without a weapon the right side is null and the comparison false, which
    /// hides the reload message.
    /// </summary>
    private bool IsLow(int rounds) => rounds * 100 <= m_AmmoDisplayer.LowAmmoPercent * m_Weapon?.MagazineSize;

    public sealed class AmmoAmountDisplayer
    {
        public readonly List<Image> BulletImages = [];
        public Label StorageTxt = null!;

        /// <summary>Must cover the largest magazine.</summary>
        public int MaxMagSize = 30;
        public float LowAmmoPercent = 30;
        public string AmmoTypeProperty = "Ammo Type";
        public GridLayout BulletsLayoutGroup = null!;
        public Image? BulletTemplateImg;
        public Color NormalBulletColor = Color.White, LowAmmoBulletColor = new(1, 0, 0), BulletConsumedColor = Color.Black;
        public BulletDisplayer[] BulletDisplayers = [];
        public SceneObject? ReloadMessage;
    }

    /// <summary>How the rounds of one kind of ammunition are laid out. Their size is a scale.</summary>
    public record struct BulletDisplayer(string BulletItem, Vector2 BulletSpriteSize, Vector2 LayoutGroupSpacing, int XOffset, float BulletLineWidth);

    public record struct FireModeDisplayer(
        Image? FireModeImage, string FireModeProperty,
        Sprite? SafetyModeSprite, Sprite? SemiAutoModeSprite, Sprite? FullAutoModeSprite, Sprite? BurstModeSprite);
}
