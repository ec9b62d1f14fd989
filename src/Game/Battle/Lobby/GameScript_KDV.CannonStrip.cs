using TankIdle.Engine;
using TankIdle.Game.Battle.Strip;
using TankIdle.Game.Equipment.Frames;
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>The strip of the tank's five cannon slots: each slot's cannon, its charge, its seconds left and its ready glow.</summary>
public partial class GameScript_KDV
{
    public const int CannonSlots = 5;

    public Sprite?[] Sprite_Cannon_Alpha_Bar = new Sprite?[CannonSlots];
    public GameObject?[] OB_ON_Cannon_Coldtime = new GameObject?[CannonSlots];
    public Label?[] Label_Cannon_Coldtime = new Label?[CannonSlots];
    public GameObject?[] EF_GLOW_Cannon_On = new GameObject?[CannonSlots];
    /// <summary>The slots' frames, drawn again whenever the tank's cannon in a slot changes.</summary>
    public Frame_Cannon?[] Frame_Cannon_Bot = new Frame_Cannon?[CannonSlots];

    private readonly int?[] shownColdtime = new int?[CannonSlots];
    private readonly int?[] shownCannon = new int?[CannonSlots];

    /// <summary>Every frame: the strip follows the tank's cannon slots.</summary>
    public void UI_Stream_Cannon()
    {
        if (Player_Tank is not { IsAlive: true } tank) return;
        for (int i = 0; i < CannonSlots; i++)
        {
            int cannon = tank.Equiped_Cannon[i];
            if (shownCannon[i] == cannon || CannonSlotView.At(Frame_Cannon_Bot, i) is not { } frame) continue;
            shownCannon[i] = cannon;
            frame.SetUI_Cannon(cannon);
        }
        CannonSlotView.Draw(tank, CannonSlots, Sprite_Cannon_Alpha_Bar, EF_GLOW_Cannon_On, OB_ON_Cannon_Coldtime, Label_Cannon_Coldtime, shownColdtime);
    }
}
