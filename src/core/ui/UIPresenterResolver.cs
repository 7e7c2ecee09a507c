/*
 * Answers each request by resolving the presenter's type from the container, and stores no
 * presenter itself.
 */
using Engine.Injection;
using UiKit.Factory;
using UiKit.Presenter;

namespace Core.IocChain.UI;

/// <summary>Takes presenters from the container.</summary>
public sealed class UIPresenterResolver(IResolver container) : IUiPresenterFactory
{
    public T GetPresenter<T>() where T : IUiPresenter => container.Resolve<T>();
}
