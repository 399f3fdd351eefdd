using System.Text.Json.Serialization;

namespace Mergerie.Breeding;

/// <summary>A hybrid, as the names of its body parts. A part that it lacks has an empty name.</summary>
/// <remarks>
/// Saves hold every value twice, first the properties and then the fields. A discovered hybrid is recognised by that text,
/// so the members and their order must stay as they are.
/// </remarks>
public sealed class RandomAnimalData
{
    [JsonInclude] public string? _animalBody;
    [JsonInclude] public string? _animalHead;
    [JsonInclude] public string? _animalLegFL;
    [JsonInclude] public string? _animalLegFR;
    [JsonInclude] public string? _animalLegRL;
    [JsonInclude] public string? _animalLegRR;
    [JsonInclude] public string? _animalWingL;
    [JsonInclude] public string? _animalWingR;
    [JsonInclude] public string? _animalFinL;
    [JsonInclude] public string? _animalFinR;
    [JsonInclude] public double _animalScale;

    public string? AnimalBody { get => _animalBody; set => _animalBody = value; }
    public string? AnimalHead { get => _animalHead; set => _animalHead = value; }
    public string? AnimalLegFL { get => _animalLegFL; set => _animalLegFL = value; }
    public string? AnimalLegFR { get => _animalLegFR; set => _animalLegFR = value; }
    public string? AnimalLegRL { get => _animalLegRL; set => _animalLegRL = value; }
    public string? AnimalLegRR { get => _animalLegRR; set => _animalLegRR = value; }
    public string? AnimalWingL { get => _animalWingL; set => _animalWingL = value; }
    public string? AnimalWingR { get => _animalWingR; set => _animalWingR = value; }
    public string? AnimalFinL { get => _animalFinL; set => _animalFinL = value; }
    public string? AnimalFinR { get => _animalFinR; set => _animalFinR = value; }
    public double AnimalScale { get => _animalScale; set => _animalScale = value; }
}
