using Rovan.UI.Model;

namespace Rovan.UI;

/// <summary>A dialog that a <see cref="UIService"/> can open.</summary>
public interface IDialog
{
    void Configure(IDialogModel dialogModel);
}
