using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Book;

/// <summary>
/// The equipment book: per kind, how many items are found out of how many exist, one tile per item,
/// and the one-time gems for entering an owned item in the book. Only kinds with a book of their
/// own take claims, so an item once paid for stays booked.
/// </summary>
public sealed class Lobby_Book_Manager : SceneService<Lobby_Book_Manager>
{
    /// <summary>Length of the counter array: indexed by <see cref="EquipmentType"/>.</summary>
    public const int CounterSlots = 100;

    /// <summary>The "found / total" counter of each kind that has one.</summary>
    public Label?[] Label_Now_Numb_Book = new Label?[CounterSlots];
    public btn_book_Eq?[] INVENS_0_BULLET = [], INVENS_1_CANNON = [], INVENS_2_TANK = [], INVENS_3_SKIN = [],
        INVENS_4_DRONE = [], INVENS_5_SOLIDER = [], INVENS_91_ZOMBIE = [];
    /// <summary>The last counter drawn.</summary>
    public int Max_Numb, Now_Numb;

    protected override void Start() => SetUI_ALL_Number();

    /// <summary>Redraws every kind's counter; every lobby save ends with it.</summary>
    public void SetUI_ALL_Number()
    {
        Report();
        if (Database_Eq_Manager.In(World) is not { } registry) return;
        for (int type = 0; type < Label_Now_Numb_Book.Length; type++)
        {
            if (Label_Now_Numb_Book[type] is not { } label) continue;
            Max_Numb = registry.Get_Max_Index_Equipment(type);
            Now_Numb = registry.Get_Now_numb_Unlocked_Equipment(type);
            Widgets.SetText(label, Now_Numb + " / " + Max_Numb);
        }
    }

    /// <summary>Redraws the tiles of one kind (0 to 5 or 91) from element 1 on; other kinds have no list.</summary>
    public void SETUI_ONOFF(int type)
    {
        Report();
        if (Tiles(type) is not { } tiles) return;
        for (int k = 1; k < tiles.Length; k++) tiles[k]?.SetUI_Mat();
    }

    /// <summary>A tile's gem button: an owned item not yet in its kind's book is entered and pays its gems.</summary>
    public void togetgem_book_eq(int type, int index)
    {
        Report();
        if (!InputOpen || !HasBook(type) || GameScript_KDV.In(World) is not { } wallet) return;
        if (Database_Eq_Manager.In(World) is not { } registry || DataBaseScript.In(World) is not { } rules) return;
        if (index < 1 || index > registry.Get_Max_Index_Equipment(type))
        {
            World.Log.Warn($"book: kind {type} has no item {index}; nothing claimed");
            return;
        }
        if (!registry.Get_Eq_Unlocked(type, index) || registry.Get_Bool_Equipment_Book(type, index)) return;
        int gems = rules.Get_Gem_By_Book_Equipment(type, index);
        wallet.Plus_Gem(gems);
        registry.toBook_on_Equipment_Book(type, index);
        Paid(wallet, type, gems);
    }

    /// <summary>The claim-all button of a kind: every owned item outside the book at once, in one pop-up.</summary>
    public void togetgem_book_all(int type)
    {
        Report();
        if (!InputOpen || !HasBook(type) || GameScript_KDV.In(World) is not { } wallet) return;
        if (Database_Eq_Manager.In(World) is not { } registry) return;
        int gems = registry.Get_Gem_All_Book_by_eq_type(type);
        if (gems <= 0) return;
        wallet.Plus_Gem(gems);
        registry.toBook_on_Equipment_Book_ALL(type);
        Paid(wallet, type, gems);
    }

    /// <summary>Kinds that keep a book of their own; a claim for any other could never be marked and would pay again each time.</summary>
    public bool HasBook(int type)
    {
        if (EquipmentArrays.Book(DataManager.RecordIn(World), type) is not null) return true;
        World.Log.Warn($"book: kind {type} has no book; nothing claimed");
        return false;
    }

    private void Paid(GameScript_KDV wallet, int type, int gems)
    {
        wallet.PlayerData_Save();
        SETUI_ONOFF(type);
        EffectManager.In(World)?.POPUP_GET_GEM(gems, 0);
        EffectManager_Get.In(World)?.AudioPlay_GET_ITEM(2);
    }

    private btn_book_Eq?[]? Tiles(int type) => type switch
    {
        EquipmentType.Bullet => INVENS_0_BULLET,
        EquipmentType.Cannon => INVENS_1_CANNON,
        EquipmentType.Tank => INVENS_2_TANK,
        EquipmentType.Skin => INVENS_3_SKIN,
        EquipmentType.Drone => INVENS_4_DRONE,
        EquipmentType.Solider => INVENS_5_SOLIDER,
        EquipmentType.Zombie => INVENS_91_ZOMBIE,
        _ => null,
    };

    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };
}
