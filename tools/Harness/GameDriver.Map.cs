/*
 * Looks up the map's objects afresh; Single throws unless exactly one exists.
 */
using Mergerie.Zoo;

namespace Mergerie.Harness;

// The zoo's map.
public sealed partial class GameDriver
{
    public ZooMap Map => Runtime.World.All<ZooMap>().Single();

    public TouristFactory Tourists => Runtime.World.All<TouristFactory>().Single();
}
