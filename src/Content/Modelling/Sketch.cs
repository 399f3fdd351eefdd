namespace Mergerie.Content.Modelling;

/// <summary>The shapes of a <see cref="Model"/>, while it is being described.</summary>
public sealed partial class Sketch
{
    private readonly List<Piece> pieces = [];

    internal IEnumerable<Material> Materials => pieces.SelectMany(piece => piece.Materials).Distinct();

    /// <summary>Puts a whole model in this one, to be turned, scaled, mirrored or tinted like any shape.</summary>
    public Piece Place(Model model, Vector3 at = default) => Add(new Piece(Color.White, at, model.Sketch.AppendTo, model.Sketch));

    /// <summary>Describes some shapes that are then handled as one.</summary>
    public Piece Group(Vector3 at, Action<Sketch> describe) => Place(new Model(describe), at);

    internal void AppendTo(Surface surface, Detail detail)
    {
        foreach (Piece piece in pieces)
            piece.AppendTo(surface, detail);
    }

    private Piece Add(Paint paint, Vector3 at, Action<Surface, Detail> shape) => Add(new Piece(paint, at, shape));

    private Piece Add(Piece piece)
    {
        pieces.Add(piece);
        return piece;
    }
}
