using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// The rules service: every screen and the battle ask it for stats, prices, limits, texts and
/// checks. It keeps no state of its own beyond its configured limits and words: each rule reads
/// the save record and the tables when it is called, so a change of the record shows in the very
/// next call. One object, created in the first scene and kept across loads.
/// </summary>
public sealed partial class DataBaseScript : Published<DataBaseScript>
{
    /// <summary>Published when it starts, once the tables it reads are loaded.</summary>
    protected override bool PublishesWhenStarting => true;

    protected override void Start()
    {
        var state = State_Manager.In(World);
        if (state is not null) state.ON_DataBaseManager = true;
    }

}
