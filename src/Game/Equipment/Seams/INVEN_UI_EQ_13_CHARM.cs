using TankIdle.Game.Frame;

namespace TankIdle.Game.Equipment.Seams;

/// <summary>The charm inventory. It comes with the equipment screens.</summary>
public sealed class INVEN_UI_EQ_13_CHARM : SceneService<INVEN_UI_EQ_13_CHARM>
{
    /// <summary>Redraws the panel of the selected charm.</summary>
    public void SetUI_This() => Report();
}
