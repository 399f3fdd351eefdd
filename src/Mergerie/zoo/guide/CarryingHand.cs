using Mergerie.Breeding;

namespace Mergerie.Zoo;

/// <summary>Moves the tutorial's hand from a free animal to a slot of the merge platform, over and over.</summary>
/// <param name="hand">What is moved.</param>
/// <param name="grip">The loop in which the hand appears, takes hold and fades; the move keeps time with it.</param>
internal sealed class CarryingHand(UiObject hand, Transition grip)
{
    /// <summary>When the hand sets off and when it arrives, in shares of the loop.</summary>
    private const float Departure = 0.25f, Arrival = 0.75f;

    /// <summary>From an animal's feet to its back.</summary>
    private static readonly Vector3 Back = new(0, 8, 0);

    private Vector2 animal;

    public void Restart() => grip.Play();

    public void CarryTo(UiObject slot)
    {
        // An animal that has been pushed off its slot stands somewhere else; one in the player's hand is not chased.
        PageGameMainNew zoo = PageGameMainNew.ins!;
        if (!Input.Held && zoo.anis.Children is [.., var free])
            animal = QuarUtils.getScreenPosFrom3dTo2d(free.Position + Back, zoo.yewaiCam);

        float way = Math.Clamp((grip.Progress - Departure) / (Arrival - Departure), 0, 1);
        hand.Center = Vector2.Lerp(animal, slot.ToRoot(slot.Size * new Vector2(0.5f, 0.85f)), way * way * (3 - 2 * way));
    }
}
