/*
 * Holds the strings that tie clips to scene objects: CreatureRig names its joints with them, Gaits
 * and Fidgets pose by the same strings, and CreatureContent ends part template names with them.
 */
namespace Mergerie.Content.Creatures;

/// <summary>The names of the objects that a creature's clips move.</summary>
internal static class Joints
{
    public const string Rig = "Rig";
    public const string Trunk = "Trunk";
    public const string Head = "Head";
    public const string Eyelids = "Eyelids";
    public const string LegFL = "LegFL";
    public const string LegFR = "LegFR";
    public const string LegRL = "LegRL";
    public const string LegRR = "LegRR";
    public const string Claw = "Claw";
    public const string WingL = "WingL";
    public const string WingR = "WingR";
    public const string Swipe = "Swipe";
}
