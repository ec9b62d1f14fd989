/*
 * Runs a dropped item from its first push to its payout. Set_Item loads the type and count, the
 * first physics step or frame pushes the item and draws its wait, and Update counts that wait down
 * to Collect. Collect credits the lobby or the dungeon run, then hands the object to the battle
 * pool, so OnEnable has to clear the run state before each reuse.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>An other-item pickup: one push, then after a short wait it pays wherever it lies; no magnet.</summary>
public sealed class Item_Etc : Behaviour
{
    public GameObject[] OB_ITEMS = [];
    public Rigidbody2D? Rig;
    public float Rand_Time_Get;
    public int ITEM_TYPE_ = 1;
    public int GETNUMB_ = 1;
    public bool Bool_Got;

    private bool begun;
    private float waitLeft;

    protected override void Awake() => Rig ??= GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        // Type and count survive this reset, so a reused pickup pays its previous load unless
        // Set_Item is called again.
        begun = false;
        Bool_Got = false;
        if (Rig is not null) Rig.Velocity = Vector2.Zero;
    }

    public void Set_Item(int type, int count)
    {
        ITEM_TYPE_ = type;
        GETNUMB_ = count;
        // A type with no matching entry leaves every look hidden, but Collect still pays it.
        for (int i = 0; i < OB_ITEMS.Length; i++) OB_ITEMS[i].SetActive(i == type);
    }

    private void Begin()
    {
        begun = true;
        Rig?.AddForce(new Vector2(Random.Range(-300, -201), Random.Range(50, 249)));
        Rand_Time_Get = Random.Range(1.5f, 2f);
        waitLeft = Rand_Time_Get;
    }

    protected override void FixedUpdate()
    {
        if (!begun) Begin();
    }

    protected override void Update()
    {
        if (!begun) Begin();
        waitLeft -= Time.DeltaTime;
        if (waitLeft <= 0) Collect();
    }

    private void Collect()
    {
        if (Bool_Got) return;
        // Set before paying, so a second call cannot credit the item twice.
        Bool_Got = true;
        ItemManager.In(World)?.Make_Get_Item_Etc_Text(ITEM_TYPE_, GETNUMB_, Transform.Position);
        // With no State_Manager in the world, the pickup counts as a lobby one.
        if (State_Manager.In(World)?.Bool_Lobby ?? true) GameScript_KDV.In(World)?.Plus_Item(ITEM_TYPE_, 0, GETNUMB_, false);
        else Battle_InGame.In(World)?.Plus_Item_Drop(ITEM_TYPE_, GETNUMB_);
        EffectManager_Get.In(World)?.AudioPlay_GET_ITEM(1);
        BattlePool.Of(World).Release(GameObject);
    }
}
