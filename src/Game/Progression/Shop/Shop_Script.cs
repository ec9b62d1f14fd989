using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Shop;

/// <summary>The shop screen. Its goal packs and advert slots come with the shop.</summary>
public sealed partial class Shop_Script : SceneService<Shop_Script>
{
    /// <summary>Redraws the goal-pack buttons.</summary>
    public void SetUI_Shop() => Report();

    /// <summary>Shows each advert slot's watch or locked button by its cooldown.</summary>
    public void Check_Time_Btn() => Report();

    /// <summary>Pays advert slot <paramref name="type"/> for a watched advert.</summary>
    public void tovideo_end(int type) => Report();
}
