namespace Mergerie.Harness;

/// <summary>A fence that stands, the species that it wants, and what its creature earns: 0 when it has none.</summary>
internal sealed record Home(int Venue, int Fence, int Species, float Rate);
