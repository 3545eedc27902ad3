/*
 * Names the billboard networks; configuration strings are matched against these names.
 */
namespace Orbix.Billboards;

public enum BillboardAdNetwork
{
    None = 0,
    Bidstack = 1,
    AdInMo = 2,
    Anzu = 3,
}
