using Core.UI;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>One mission's map: a node for each level, in order, and the lines between them.</summary>
public sealed class MissionProgressContainer : UiView
{
    [Authored] internal MissionProgressCollection _missionProgressCollection = null!;
    [Authored] internal MissionRedLineCollection _missionRedLineCollection = null!;

    public List<MissionProgressViewItem> Nodes => _missionProgressCollection.GetItems();

    /// <summary>Each line leads from the node of its own index to the next.</summary>
    public List<RedLineItem> Lines => _missionRedLineCollection.GetItems();

    public void InitPreloadItems()
    {
        _missionProgressCollection.InitPreloadItems();
        _missionRedLineCollection.InitPreloadItems();
    }
}

public sealed class MissionProgressCollection : PreloadCollection<MissionProgressViewItem>;

public sealed class MissionRedLineCollection : PreloadCollection<RedLineItem>;
