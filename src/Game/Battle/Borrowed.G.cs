// borrowed: the owner's version replaces this file at merge
#nullable enable
using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Battle;

public sealed class Item_Gold : Behaviour
{
    public int GETGOLD = 1;
    public GameObject[] OB_ITEMS = [];

    public void Set_Gold(int gold)
    {
        GETGOLD = gold;
        int look = gold < 100 ? 0 : gold < 1000 ? 1 : gold < 10000 ? 2 : gold < 100000 ? 3 : 4;
        for (int i = 0; i < OB_ITEMS.Length; i++) OB_ITEMS[i].SetActive(i == look);
    }
}

public sealed class Item_Etc : Behaviour
{
    public int ITEM_TYPE_ = 1;
    public int GETNUMB_ = 1;
    public GameObject[] OB_ITEMS = [];

    public void Set_Item(int type, int count)
    {
        ITEM_TYPE_ = type;
        GETNUMB_ = count;
        for (int i = 0; i < OB_ITEMS.Length; i++) OB_ITEMS[i].SetActive(i == type);
    }
}

public sealed class Item_Material : Behaviour
{
    public Sprite? Sprite_Icon;
    public bool Bool_Material = true, Bool_Cannon, Bool_Eq, Bool_Monster_Soul;
    public int EQ_TYPE, EQ_INDEX;
    public int Index_This = 1, Numb_This = 1, Rare_ = 1;
    public GameObject[] Glow_Ob = [];

    public void Set_Mat(int index, int count)
    {
        Index_This = index;
        Numb_This = count;
        var bank = ItemManager.In(World)?.Sprite_Materials ?? [];
        if (Sprite_Icon is not null && (uint)index < (uint)bank.Length) Sprite_Icon.SpriteName = bank[index];
        SetStar(DataBaseScript.In(World)?.Get_Rare_Material(index) ?? 1);
    }

    public void Set_Monster_Soul(int monster, int count)
    {
        Index_This = monster;
        Numb_This = count;
        SetStar(3);
    }

    public void Set_Eq(int type, int index)
    {
        EQ_TYPE = type;
        EQ_INDEX = index;
        Numb_This = 1;
        SetStar(Database_Eq_Manager.In(World)?.Get_Rare_Equipment(type, index) ?? 1);
    }

    public void Set_Cannon(int index) => Set_Eq(EquipmentType.Cannon, index);

    public void SetStar(int rarity)
    {
        Rare_ = rarity;
        for (int i = 0; i < Glow_Ob.Length; i++) Glow_Ob[i].SetActive(i == rarity);
    }
}

public sealed class Tank_In : Behaviour
{
    public Animator? ANI_TANK_TOP;
    public Transform[] Pos_Shot = [];
    public Transform? Pos_Cannon;
    public Sprite[] Sprite_Imgs = [];

    public void HIT_RED() => StartRoutine(Sprite_Alpha());

    private IEnumerator Sprite_Alpha()
    {
        foreach (var s in Sprite_Imgs) s.Color = Color.Red;
        yield return new WaitSeconds(0.1f);
        foreach (var s in Sprite_Imgs) s.Color = Color.White;
    }
}
