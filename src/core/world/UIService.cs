using Core.UI;
using Engine.Ui;
using Rovan.ResourceService;
using Rovan.UI.Model;
using Rovan.Utils;

namespace Rovan.UI;

/// <summary>Makes one screen at a time, and a stack of dialogs over it, from templates. Hiding a view destroys it.</summary>
public sealed class UIService(CacheResourceService cacheResourceService) : Component
{
    private const string DIALOG_CONTAINER = "DialogContainer";
    private const string SCREEN_CONTAINER = "ScreenContainer";

    /// <summary>From the bottom up: the last is the current dialog.</summary>
    private readonly List<DialogData> _dialogs = [];

    private SceneObject _screenContainer = null!, _dialogContainer = null!;
    private IScreen? _currentScreen;

    public void Init() => ValidateUIStruct();

    /// <summary>Takes the place of the current screen, and closes every dialog.</summary>
    public T ShowScreen<T>(string path, IScreenModel model) where T : Component, IScreen
    {
        var screen = InstantiateUI<T>(path);
        ClearScreenAndDialogs();
        _screenContainer.AddChild(screen.SceneObject);
        screen.Configure(model);
        _currentScreen = screen;
        return screen;
    }

    /// <summary>A dialog that is open already is only raised to the top.</summary>
    public T ShowDialog<T>(string path, IDialogModel model) where T : Component, IDialog
    {
        if (GetDialogData<T>() is not { } existing)
            return ConfigureDialog(InstantiateUI<T>(path), model);

        PushUpExistingDialog(existing);
        return existing.DialogComponent.Require<T>();
    }

    public bool HasDialog<T>() where T : class => GetDialogData<T>() is not null;

    public void HideDialog<T>() where T : class => RemoveDialog(GetDialogData<T>());

    public void HideDialog(SceneObject dialogToHide) => RemoveDialog(GetDialogData(dialogToHide));

    public void HideAllDialogs()
    {
        _dialogs.ForEach(dialog => dialog.DialogComponent.SceneObject.Destroy());
        _dialogs.Clear();
    }

    public void HideScreen() => _screenContainer.RemoveAllChild();

    public IScreen? GetCurrentScreen() => SceneObjectUtils.NullIfDestroyed(_currentScreen);

    private void ValidateUIStruct()
    {
        _dialogContainer = Predications.CheckNotNull(SceneObject.GetChildByName(DIALOG_CONTAINER));
        _screenContainer = Predications.CheckNotNull(SceneObject.GetChildByName(SCREEN_CONTAINER));
    }

    // Made below this object: as a root, a view with a canvas would take the window's scale and keep it in its container.
    private T InstantiateUI<T>(string path) where T : Component =>
        Predications.CheckNotNull(cacheResourceService.Load<SceneObject>(path)).Copy(SceneObject).Require<T>();

    private DialogData? GetDialogData<T>() where T : class => _dialogs.Find(dialog => dialog.DialogComponent.Get<T>() is not null);

    private DialogData? GetDialogData(SceneObject dialogObject) => _dialogs.Find(dialog => dialog.DialogComponent.SceneObject == dialogObject);

    private T ConfigureDialog<T>(T dialog, IDialogModel model) where T : Component, IDialog
    {
        dialog.Configure(model);
        var canvas = _dialogContainer.AddChild(dialog.SceneObject).GetOrCreateComponent<Canvas>();
        canvas.OverrideSorting = true;
        PushUpExistingDialog(new DialogData(dialog, canvas));
        return dialog;
    }

    private void ClearScreenAndDialogs()
    {
        HideScreen();
        HideAllDialogs();
        _dialogContainer.RemoveAllChild();
    }

    private void PushUpExistingDialog(DialogData existingDialog)
    {
        _dialogs.Remove(existingDialog);
        _dialogs.Add(existingDialog);
        NumberDialogs();
    }

    private void RemoveDialog(DialogData? removingDialog)
    {
        if (removingDialog is null)
        {
            Log.Warning("Dialog already hide or not exists");
            return;
        }

        _dialogs.Remove(removingDialog);
        NumberDialogs();
        removingDialog.DialogComponent.SceneObject.Destroy();
    }

    private void NumberDialogs()
    {
        for (var i = 0; i < _dialogs.Count; i++)
            _dialogs[i].Canvas.SortingOrder = i + 1;
    }

    private sealed record DialogData(Component DialogComponent, Canvas Canvas);
}
