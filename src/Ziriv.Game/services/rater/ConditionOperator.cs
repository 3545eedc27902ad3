/*
 * Names the comparisons a rater condition can use; StandardRaterBase passes GEqualThan for its
 * four.
 */
namespace Orbix.Rater.Controller;

public enum ConditionOperator
{
    Equal = 0,
    NotEqual = 1,
    LessThan = 2,
    LEqualThan = 3,
    GreaterThan = 4,
    GEqualThan = 5,
}
