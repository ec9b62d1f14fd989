using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>
/// A dungeon egg breaking in stages: the stage shown follows the HP fraction the owner passes,
/// and each stage pays its owner's egg coins the first time a hit finds it.
/// </summary>
public sealed class Crack_In : Behaviour
{
    public Enemy_InGame? Parents_Zombie;
    /// <summary>One object per stage, from whole to nearly broken.</summary>
    public GameObject[] OB_CRACK = [];
    public bool[] Bool_Breaked = [];
    public int Numb_Parts;
    public int Now_Crack_Numb;

    protected override void Awake()
    {
        Numb_Parts = OB_CRACK.Length;
        Bool_Breaked = new bool[Numb_Parts];
        SETCRACK(1f, false);
    }

    /// <summary>Shows the stage of an HP fraction; with the hit flag a stage not yet paid pays.</summary>
    public void SETCRACK(float value, bool hit)
    {
        if (Numb_Parts == 0) return;
        Now_Crack_Numb = CrackStageOf(value);
        for (int i = 0; i < Numb_Parts; i++) OB_CRACK[i].SetActive(i == Now_Crack_Numb);
        if (!hit || Bool_Breaked[Now_Crack_Numb]) return;
        Bool_Breaked[Now_Crack_Numb] = true;
        if (Parents_Zombie is not null) Parents_Zombie.Break_Egg_Parts();
    }

    /// <summary>The crack rule of the rules service; the whole egg while a scene has no rules.</summary>
    private int CrackStageOf(float value) => DataBaseScript.In(World)?.Check_Number_Crack_Numb_by_Value(value, Numb_Parts) ?? 0;
}
