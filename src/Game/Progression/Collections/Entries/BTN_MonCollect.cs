using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>A monster entry: souls of one monster (from the wallet) enable it, souls and a material level it up to 10.</summary>
public sealed class BTN_MonCollect : CountedCollectionEntry
{
    /// <summary>Souls held at the last draw.</summary>
    public double Now_Kill_Monster = 10;
    public int index_name_numb;

    public override int Kind => CollectionType.Monster;

    protected override double Held(int item)
    {
        var souls = Wallet?.KILL_MONSTER_HAVE;
        Now_Kill_Monster = souls is not null && item >= 0 && item < souls.Length ? souls[item] : 0;
        return Now_Kill_Monster;
    }

    protected override (string Sprite, int Rarity) Look(DataBaseScript rules, LevelledCollectionRow row)
    {
        index_name_numb = row.NameNumber;
        return ("z" + Number(row.Item), row.Rarity);
    }

    protected override string MaterialText(DataBaseScript rules, double held) => Plain(held);
    protected override void Enable(Lobby_Collection screen) => screen.toenable_mon_collection(Index_This);
    protected override void Upgrade(Lobby_Collection screen) => screen.toupgrade_mon_collection(Index_This);
}
