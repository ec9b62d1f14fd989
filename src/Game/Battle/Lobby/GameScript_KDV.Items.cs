/*
 * Changes the lobby's working balances in memory and redraws them through SetUI_Material; the save
 * record stays untouched until PlayerData_Save copies them into it. Plus_Item, Minus_Item and
 * Now_Item pick the method or field by item type, for callers that hold the type as data. The gold
 * pickup alone also arms the countdown that Update_Auto_Save runs, so after other changes the
 * caller has to see to the save.
 */
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>Gains and spends of the currencies and materials. No balance is held at or above 0: callers check first.</summary>
public partial class GameScript_KDV
{
    /// <summary>
    /// Looked up on each use and null when the world has no such manager; the pop-up is then
    /// skipped while the balance still changes.
    /// </summary>
    private EffectManager? Effects => EffectManager.In(World);

    /// <summary>
    /// The pop-up flag counts for materials, gold and gems only, and etc_index is read for
    /// materials only. An unlisted type changes nothing and raises no error.
    /// </summary>
    public virtual void Plus_Item(int item_type_, int etc_index, int plus_numb_, bool with_popup_)
    {
        switch (item_type_)
        {
            case ItemType.Material:
                Plus_Material(etc_index, plus_numb_);
                if (with_popup_) Effects?.POPUP_GET_MATERIALS(etc_index, plus_numb_, 0);
                break;
            case ItemType.Gold:
                Plus_Gold(plus_numb_);
                if (with_popup_) Effects?.POPUP_GET_GOLD(plus_numb_, 0);
                break;
            case ItemType.Gem:
                Plus_Gem(plus_numb_);
                if (with_popup_) Effects?.POPUP_GET_GEM(plus_numb_, 0);
                break;
            case ItemType.Ruby: Plus_Ruby(plus_numb_); break;
            case ItemType.BossCoin: Plus_Bosscoin(plus_numb_); break;
            case ItemType.Bone: Plus_Bone(plus_numb_); break;
        }
    }

    public void Minus_Item(int item_type_, int etc_index, int minus_numb_)
    {
        switch (item_type_)
        {
            case ItemType.Material: Minus_Material(etc_index, minus_numb_); break;
            case ItemType.Gold: Minus_Gold(minus_numb_); break;
            case ItemType.Gem: Minus_Gem(minus_numb_); break;
            case ItemType.Ruby: Minus_Ruby(minus_numb_); break;
            case ItemType.BossCoin: Minus_Bosscoin(minus_numb_); break;
            case ItemType.Bone: Minus_Bone(minus_numb_); break;
        }
    }

    /// <summary>
    /// An unlisted type reads as 0, so a check against a positive price fails for it.
    /// </summary>
    public double Now_Item(int item_type_, int etc_index_) => item_type_ switch
    {
        ItemType.Material => Now_Material(etc_index_),
        ItemType.Gold => GOLD,
        ItemType.Gem => GEM,
        ItemType.Ruby => RUBY,
        ItemType.BossCoin => BCOIN,
        ItemType.Bone => BONE,
        _ => 0,
    };

    /// <summary>
    /// The index goes straight into the array: one out of range throws before the balance or the
    /// display changes.
    /// </summary>
    public void Plus_Material(int mat_index, int numb_)
    {
        MATERIAL_HAVE[mat_index] += numb_;
        SetUI_Material();
    }

    public void Minus_Material(int mat_index, int numb_)
    {
        MATERIAL_HAVE[mat_index] -= numb_;
        SetUI_Material();
    }

    public void Plus_Gold(int gg_)
    {
        GOLD += gg_;
        SetUI_Material();
        Play(Ani_Gold);
    }

    /// <summary>
    /// Takes a double, so a cost above the int range must come here directly and not through
    /// Minus_Item, whose amount is an int.
    /// </summary>
    public void Minus_Gold(double gg_)
    {
        GOLD -= gg_;
        SetUI_Material();
        Play(Ani_Gold);
    }

    /// <summary>Adds gems; the wallet stops at the int bounds rather than wrapping.</summary>
    public void Plus_Gem(int gg_)
    {
        // The sum is made in long so that it cannot wrap before the clamp: 2,147,483,000 + 1,000
        // gives 2,147,484,000, which is stored as 2,147,483,647.
        GEM = (int)Math.Clamp((long)GEM + gg_, int.MinValue, int.MaxValue);
        SetUI_Material();
        Play(Ani_Gem);
    }

    public void Minus_Gem(int gg_)
    {
        GEM -= gg_;
        SetUI_Material();
        Play(Ani_Gem);
    }

    public void Plus_Ruby(int gg_) { RUBY += gg_; SetUI_Material(); }
    public void Minus_Ruby(int gg_) { RUBY -= gg_; SetUI_Material(); }
    public void Plus_Bosscoin(int gg_) { BCOIN += gg_; SetUI_Material(); }
    public void Minus_Bosscoin(int gg_) { BCOIN -= gg_; SetUI_Material(); }
    public void Plus_Bone(int gg_) { BONE += gg_; SetUI_Material(); }
    public void Minus_Bone(int gg_) { BONE -= gg_; SetUI_Material(); }

    public double Now_Material(int etc_index_) => MATERIAL_HAVE[etc_index_];
    public double Now_Gold() => GOLD;
    public double Now_Gem() => GEM;
    public double Now_Ruby() => RUBY;
    public double Now_Bosscoin() => BCOIN;
    public double Now_Bone() => BONE;

    /// <summary>A material picked up in the battle: a line in the pickup feed, then the gain.</summary>
    public virtual void Plus_Material_Drop(int mat_index, int numb_)
    {
        UI_Manager_Get_Item.In(World)?.Get_Item(ItemType.Material, mat_index, numb_);
        Plus_Material(mat_index, numb_);
    }

    /// <summary>Gold picked up in the battle; arms the automatic save, which each pickup pushes back.</summary>
    public virtual void Plus_Gold_Drop_Gold(int gg_)
    {
        GOLD += gg_;
        SetUI_Material();
        Play(Ani_Gold);
        Bool_Auto_Saving = true;
        // Restarts the full delay, so a run of pickups ends in one save: with a delay of 5
        // seconds, pickups at 0 and 3 save just after 8.
        Time_Save_Auto_Stream = Time_Save_Auto;
    }

    /// <summary>A material grant; the pop-up flag is not used.</summary>
    public void toGet_Materials(int material_index_, int get_numb_, bool bool_with_popup_) => Plus_Material(material_index_, get_numb_);
}
