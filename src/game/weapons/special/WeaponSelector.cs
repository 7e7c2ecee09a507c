namespace Brannik.Effects.SimpleController;

/// <summary>An overlay for choosing a weapon. The player stands still while it is open.</summary>
public sealed class WeaponSelector : Component
{
    /// <summary>Hidden while the selector is open.</summary>
    [Authored] internal SceneObject[] disablingObjects = [];

    [Authored] internal PlayerController playerController = null!;

    internal int currentWeaponIndex;
    private bool isOpened;

    public event Action<int>? OnSelectedEvent;

    public void Open() => SetOpened(true);

    public void Close() => SetOpened(false);

    public void Switch() => SetOpened(!isOpened);

    public void OnSelected(int index)
    {
        OnSelectedEvent?.Invoke(index);
        SetSelected(index);
    }

    public void SetSelected(int index) => currentWeaponIndex = index;

    private void SetOpened(bool opened)
    {
        isOpened = opened;
        foreach (var hidden in disablingObjects)
            hidden.SetActive(!opened);
        playerController.Freeze(opened);
    }
}
