/*
 * Holds a weapon's name and icon and passes the interface's pointer calls on as plain events, so
 * listeners need not deal with a PointerEvent; with no listener the calls do nothing.
 */
using Engine.Ui;

namespace Brannik.Effects.SimpleController;

/// <summary>One weapon's entry in the <see cref="WeaponSelector"/>.</summary>
public sealed class WeaponData : Component, IHoverHandler
{
    [Authored] internal string weaponName = "";
    [Authored] internal Sprite? icon;

    public event Action? OnPointerEnterEvent;

    public event Action? OnPointerExitEvent;

    public string WeaponName { get => weaponName; set => weaponName = value; }

    public Sprite? Icon { get => icon; set => icon = value; }

    public void OnPointerEnter(PointerEvent pointer) => OnPointerEnterEvent?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => OnPointerExitEvent?.Invoke();
}
