/*
 * Expands each cue of a transition, for each object it targets, into tracks ordered by start time.
 * A tween gives one track per channel it names, an override one per setting, and a play cue a
 * single track that starts another transition.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Turns a "transition" element into the tracks of one component's transition.</summary>
internal static class TransitionBuilder
{
    public static Transition Build(Element element, UiComponent owner)
    {
        // The sort is stable, so tracks that start together keep the order in which they were
        // written.
        IEnumerable<Track> tracks =
            from cue in element.Inner
            from target in ComponentBuilder.TargetsOf(cue, owner)
            from track in TracksOf(cue, target, cue.Read("start", Values.Number, 0))
            orderby track.Start
            select track;

        return new Transition(element.Name, owner, [.. tracks])
        {
            Loops = element.Read("loop", bool.Parse, false),
            IsAutomatic = element.Read("auto", bool.Parse, false),
        };
    }

    private static IEnumerable<Track> TracksOf(Element cue, UiObject target, float start) => cue.Tag switch
    {
        Element.Tween => Tweens(cue, target, start),
        Element.Override => cue.Settings.Select(setting => new ActionTrack(start, () => setting.ApplyTo(target))),
        Element.Play => [Playing(cue, target, start)],
        _ => throw cue.Source.Mistake($"A transition cannot hold <{cue.Tag}>."),
    };

    private static ActionTrack Playing(Element cue, UiObject target, float start)
    {
        // Looked up while building, so a wrong name, or a target that is not a component, is
        // blamed on the cue's line rather than failing in play.
        Transition inner = cue.Source.Blame(() => ((UiComponent)target).TransitionNamed(cue.Require("transition")));
        return new ActionTrack(start, () => inner.Play());
    }

    private static IEnumerable<Track> Tweens(Element cue, UiObject target, float start)
    {
        float time = cue.Source.Blame(() => Values.Number(cue.Require("time")));
        int repeats = cue.Read("repeat", Values.Whole, 1);
        Ease ease = cue.Read("ease", Values.Choice<Ease>, Ease.QuadOut);
        foreach ((string name, Channel channel) in Channel.ByName)
        {
            // Null means that the cue does not give this channel. One cue can move several
            // channels, all with the same timing and ease.
            if (cue.Read<Vector2[]?>(name, text => KeysOf(text, target, channel), null) is { } keys)
                yield return new TweenTrack(start, time, repeats, ease, target, channel, keys);
        }
    }

    private static Vector2[] KeysOf(string text, UiObject target, Channel channel)
    {
        // Reading the channel fails now, rather than in mid-play, if the target is of the wrong kind.
        channel.Get(target);
        // Keys are measured against the frame as it is now: in one of 200 by 100, "0>50%" becomes
        // (0, 0) and (100, 50).
        return [.. text.Split('>').Select(key => Extent.Parse(key).In(Placement.FrameSize(target)))];
    }
}
