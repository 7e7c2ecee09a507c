using R3;
using Rovan.Utils;
using UiKit.Factory;
using UiKit.Presenter;
using UiKit.View;

namespace UiKit.Service;

/// <summary>Shows and hides presenters by type. Their canvases have the sorting orders 1 to N, with the one shown last on top.</summary>
public sealed class UIPresenterService(IUiPresenterFactory uiPresenterFactory)
{
    private readonly IUiPresenterFactory _uiPresenterFactory = uiPresenterFactory;
    private readonly List<PresenterData> _showedPresenters = [];
    private SceneObject? _uiRoot;

    private int MaxSortingOrder => _showedPresenters.Count;

    public void Init(SceneObject root) => _uiRoot = Predications.CheckNotNull(root);

    public void ValidateUiStruct() => Predications.CheckNotNull(_uiRoot);

    /// <summary>A presenter that is shown already is only raised to the top: it is not shown again, and gets no parameters.</summary>
    public IUiPresenter ShowPresenter<T>(params object[] showParameters) where T : IUiPresenter
    {
        if (TryGetPresenter<T>() is { } existing)
        {
            PushUpExistingPresenter(existing);
            return existing.Presenter;
        }

        // First, so that a presenter that cannot be made leaves the orders as they are.
        var presenter = _uiPresenterFactory.GetPresenter<T>();
        var view = presenter.GetUiView();
        view.ViewCanvas.OverrideSorting = true;
        var hiding = presenter.OnHide.Subscribe(_ => HidePresenter<T>());
        _showedPresenters.Add(new PresenterData(view, presenter, hiding) { Order = MaxSortingOrder + 1 });
        presenter.Show(showParameters);
        return presenter;
    }

    /// <summary>Does nothing for a presenter that is not shown.</summary>
    public void HidePresenter<T>() where T : IUiPresenter
    {
        if (TryGetPresenter<T>() is not { } shown)
            return;

        shown.HideDisposable.Dispose();
        RemoveDialog(shown);
        shown.Presenter.Hide();
    }

    public bool IsPresenterShowed<T>() where T : IUiPresenter => TryGetPresenter<T>() is not null;

    private PresenterData? TryGetPresenter<T>() => _showedPresenters.Find(static shown => shown.Presenter is T);

    private void PushUpExistingPresenter(PresenterData existingPresenter)
    {
        LowerAllAbove(existingPresenter.Order);
        existingPresenter.Order = MaxSortingOrder;
    }

    private void RemoveDialog(PresenterData removingPresenterData)
    {
        LowerAllAbove(removingPresenterData.Order);
        _showedPresenters.Remove(removingPresenterData);
    }

    private void LowerAllAbove(int order)
    {
        foreach (var shown in _showedPresenters.Where(shown => shown.Order > order))
            shown.Order--;
    }

    private sealed record PresenterData(UiView UiView, IUiPresenter Presenter, IDisposable HideDisposable)
    {
        public int Order { get; set => UiView.ViewCanvas.SortingOrder = field = value; }
    }
}
