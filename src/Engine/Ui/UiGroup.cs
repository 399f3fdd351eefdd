namespace Mergerie.Engine.Ui;

/// <summary>Moves, scales, turns, fades and hides some children of a component as one. It draws nothing itself.</summary>
public sealed class UiGroup : UiObject
{
    private readonly List<UiObject> members = [];
    private bool isMeasuring;

    /// <summary>Whether it has a box of its own, in which its members were placed, rather than the box round them.</summary>
    internal bool IsFrame { get; set; }

    internal void Join(UiObject member)
    {
        members.Add(member);
        member.Group = this;
    }

    internal void Leave(UiObject member)
    {
        members.Remove(member);
        member.Group = null;
    }

    internal void WrapMembers()
    {
        if (IsFrame || members.Count == 0)
            return;

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (UiObject member in members)
        {
            min = Vector2.Min(min, member.TopLeft);
            max = Vector2.Max(max, member.TopLeft + member.Size);
        }

        isMeasuring = true;
        Size = max - min;
        TopLeft = min;
        isMeasuring = false;
    }

    private protected override void OnMoved(Vector2 change)
    {
        if (isMeasuring)
            return;

        foreach (UiObject member in members)
            member.Position += change;
    }
}
