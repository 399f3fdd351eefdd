namespace Mergerie.Tests.Harness;

public sealed class MonkeyTests
{
    /// <summary>Every kind of start, in both languages.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AMonkeyFindsNoFaultInFiveMinutes(int seed) => Assert.Null(Monkey.FaultOf(seed, minutes: 5, new Diary()));
}
