/*
 * Hides the scenery on creation, builds one creature on the first run and then turns the owner,
 * which carries it. The hidden objects are kept in decorations so that RestoreScene can show the
 * same ones again; the creature goes on turning.
 */
using Mergerie.Fight;

namespace Mergerie.Breeding;

/// <summary>The intro of a game without the zoo: the last merge turns slowly in an undecorated arena.</summary>
public sealed class NewMainInterface : ListeningComponent
{
    /// <summary>The scene object whose children include the greenery.</summary>
    public const string Map = "BattleMap";

    private const float DegreesPerSecond = 40;

    private SceneObject[] decorations = [];

    /// <summary>The creature that is shown.</summary>
    public SceneObject? _cloneAnim { get; private set; }

    protected override void OnCreate()
    {
        string[] greenery = ["Bush_01", "Tree01", "Tree03", "Tree05"];
        SceneObject map = SceneObject.Named(Map)!;
        decorations = [.. greenery.Select(map.Child), SceneObject.Named("GuideEffect")!, SceneObject.Named("BUFF")!];
        ShowDecorations(false);
        Listen(StageEvents.RestoreScene, onRestoreScene);
    }

    protected override void OnFirstRun()
    {
        // No merge yet gives the first monster, and a merge of the monster type gives that monster
        // by its id. Anything else is composed from randomData, which must then be set.
        _cloneAnim = PlayerDataModel.Instance.mLastMergeData switch
        {
            null => Monster(FightManager.FirstMonster),
            { type: CZooV2MonsterDetail.MonsterType } last => Monster(last.monsterIdx),
            var last => QuarUtils.genComposeAnimal(last.randomData!, QuarUtils.KeepLayer, disablePhysical: true),
        };
        _cloneAnim.SetParent(Owner);
        // The offset lies along the axis of the turn, so the creature spins in place.
        _cloneAnim.LocalPosition = Vector3.UnitY;

        static SceneObject Monster(int id) => QuarUtils.gen3dMonster(ConfigManager.monsterConfig[id], disablePhysical: true);
    }

    protected override void OnUpdate() => _animalMove(Owner);

    /// <summary>
    /// Scaled by the frame time, this makes a full turn in 9 seconds at any frame rate.
    /// </summary>
    private static void _animalMove(SceneObject _moveObj) => _moveObj.Turn(Vector3.UnitY, DegreesPerSecond * Time.Delta);

    private void onRestoreScene() => ShowDecorations(true);

    private void ShowDecorations(bool shown) => Array.ForEach(decorations, decoration => decoration.Active = shown);
}
