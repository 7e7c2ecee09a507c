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

    /// <summary>In the order they were opened; each one's place in the stack is its <see cref="DialogData.Order"/>.</summary>
    private readonly List<DialogData> _dialogs = [];

    private SceneObject _screenContainer = null!, _dialogContainer = null!;
    private DialogData? _currentDialog;
    private IScreen? _currentScreen;

    /// <summary>The order of the top dialog, which is the number of open ones.</summary>
    private int _maxSortingOrder;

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
        ForgetDialogs();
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
        var dialogData = new DialogData(dialog, canvas) { Order = ++_maxSortingOrder };
        _dialogs.Add(dialogData);
        _currentDialog = dialogData;
        return dialog;
    }

    private void ClearScreenAndDialogs()
    {
        HideScreen();
        _dialogContainer.RemoveAllChild();
        ForgetDialogs();
    }

    private void ForgetDialogs()
    {
        _dialogs.Clear();
        _currentDialog = null;
        _maxSortingOrder = 0;
    }

    private void PushUpExistingDialog(DialogData existingDialog)
    {
        LowerAllAbove(existingDialog.Order);
        existingDialog.Order = _maxSortingOrder;
        _currentDialog = existingDialog;
    }

    private void RemoveDialog(DialogData? removingDialog)
    {
        if (removingDialog is null)
        {
            Log.Warning("Dialog already hide or not exists");
            return;
        }

        LowerAllAbove(removingDialog.Order);
        _maxSortingOrder--;
        _dialogs.Remove(removingDialog);
        if (_dialogs.Count == 0)
            _currentDialog = null;
        else if (_currentDialog == removingDialog)
            _currentDialog = _dialogs.Find(dialog => dialog.Order == _maxSortingOrder);
        removingDialog.DialogComponent.SceneObject.Destroy();
    }

    private void LowerAllAbove(int order)
    {
        foreach (var dialog in _dialogs.Where(dialog => dialog.Order > order))
            dialog.Order--;
    }

    /// <summary>An open dialog; its order, 1 at the bottom, is also its canvas's.</summary>
    private sealed class DialogData(Component dialogComponent, Canvas canvas)
    {
        public Component DialogComponent { get; } = dialogComponent;

        public Canvas Canvas { get; } = canvas;

        public int Order { get; set => Canvas.SortingOrder = field = value; }
    }
}
