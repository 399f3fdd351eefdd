namespace Mergerie.Engine.Ui.Packaging;

/// <summary>What an attribute means for one kind of object.</summary>
internal sealed record Property(string Name, Type Owner, Func<string, object> Parse, Action<UiObject, object> Set)
{
    /// <summary>The value of an element that does not give the attribute, if that is always the same.</summary>
    public string? Default { get; init; }

    /// <summary>Whether setting a text's style undoes it.</summary>
    public bool RefinesStyle { get; init; }
}
