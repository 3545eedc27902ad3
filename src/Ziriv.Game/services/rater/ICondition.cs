/*
 * Lets a condition be tested and described without its kind being known.
 */
namespace Orbix.Rater.Controller;

public interface ICondition
{
    bool IsSatisfied();

    string GetDebugString();
}
