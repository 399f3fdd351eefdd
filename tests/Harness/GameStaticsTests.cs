/*
 * Fails if GameStatics lists any static that it cannot restore.
 */
namespace Mergerie.Tests.Harness;

public sealed class GameStaticsTests
{
    [Fact]
    public void EveryStaticOfTheGameCanBePutBack() => Assert.Empty(GameStatics.Offenders);
}
