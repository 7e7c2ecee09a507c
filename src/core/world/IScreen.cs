using Rovan.UI.Model;

namespace Core.UI;

/// <summary>A screen that a <see cref="Rovan.UI.UIService"/> can show.</summary>
public interface IScreen
{
    void Configure(IScreenModel screenModel);
}
