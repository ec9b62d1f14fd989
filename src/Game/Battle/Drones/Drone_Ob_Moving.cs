using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Sound;

namespace TankIdle.Game.Battle.Drones;

/// <summary>
/// The breakable drone: 1 to 4 hit points and a speed of 1 to 4 drawn before its first frame, it flies
/// along its own x axis until taps break it into its materials. Shots never touch it; taps do.
/// </summary>
public sealed class Drone_Ob_Moving : Behaviour
{
    /// <summary>The hit effect's kind at every tap.</summary>
    public const int HitEffect = 4;
    public const float FlashSeconds = 0.1f;

    public float Speed_Move = 5f;
    /// <summary>Template of the burst when it breaks.</summary>
    public string OB_DESTORY = "";
    public Transform? Pos_Drop;
    public Sprite? SD_SPRITE;
    public Collider2D? ThisCollider;
    public double HP, MAX_HP;
    public float Float_Persent_Hp = 1f;
    public bool breaken_this;
    public bool Bool_Mat_Drop;
    public int Mat_Index = 1;
    public int Mat_Numb = 1;

    public void Set_Material(int index, int count)
    {
        Bool_Mat_Drop = true;
        Mat_Index = index;
        Mat_Numb = count;
    }

    protected override void Start() => Set_Drone_Data();

    /// <summary>Hit points and speed drawn afresh.</summary>
    public void Set_Drone_Data()
    {
        HP = MAX_HP = Random.Range(1, 4);
        Float_Persent_Hp = 1f;
        Speed_Move = Random.Range(1f, 4f);
    }

    protected override void Update()
    {
        if (breaken_this) return;
        float angle = Transform.Rotation * MathF.PI / 180f;
        Transform.Position += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Speed_Move * Time.DeltaTime);
    }

    /// <summary>A tap's hit of <paramref name="n"/>; nothing once broken.</summary>
    public void GetDamage(int n)
    {
        if (breaken_this) return;
        HP -= n;
        Float_Persent_Hp = MAX_HP > 0 ? (float)Math.Max(0, HP / MAX_HP) : 0f;
        var at = Transform.Position;
        var items = ItemManager.In(World);
        items?.Make_Fx_Hit_Etc(at, HitEffect, mirrored: false);
        if (HP > 0)
        {
            StartRoutine(Flash());
            EffectManager_Hit.In(World)?.AudioPlay_HIT_SHIELD();
            return;
        }
        breaken_this = true;
        if (ThisCollider is not null) ThisCollider.Enabled = false;
        if (OB_DESTORY.Length > 0 && World.Templates.Exists(OB_DESTORY)) World.Instantiate(OB_DESTORY, at);
        var dropAt = (Pos_Drop ?? Transform).Position;
        if (items is not null)
        {
            for (int i = 0; i < Mat_Numb; i++) items.Make_Material_Drop(Mat_Index, 1, dropAt + new Vector2(Random.Range(-Drone_Ob.Spread, Drone_Ob.Spread), 0));
        }
        Destroy(GameObject);
    }

    public void GetDamage_All(float[] data)
    {
        if (data.Length > 0) GetDamage((int)data[0]);
    }

    public void Condition_Hit(float[] data) { }

    private IEnumerator Flash()
    {
        if (SD_SPRITE is null) yield break;
        SD_SPRITE.Color = Color.Red;
        yield return new WaitSeconds(FlashSeconds);
        SD_SPRITE.Color = Color.White;
    }
}
