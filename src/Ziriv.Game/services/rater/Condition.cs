/*
 * Tests one game value against one target with an operator that can be changed later. Setting
 * ComparisonOperator builds the evaluator that IsSatisfied runs; the getters are not called until
 * a question is asked.
 */
namespace Orbix.Rater.Controller;

/// <summary>Compares a game value with its configured target, both read anew at each question.</summary>
public sealed class Condition<T> : ICondition where T : struct, IComparable<T>
{
    public Func<T>? targetValueGetter;
    public Func<T>? gameValueGetter;
    private ConditionOperator comparisonOperator;
    /// <summary>
    /// Stays in place if the constructor is given an unknown operator, so such a condition is not
    /// satisfied.
    /// </summary>
    private Func<bool> conditionEvaluator = () => false;

    public Condition(Func<T> targetValueGetter, Func<T> gameValueGetter, ConditionOperator comparisonOperator)
    {
        (this.targetValueGetter, this.gameValueGetter) = (targetValueGetter, gameValueGetter);
        ComparisonOperator = comparisonOperator;
    }

    public ConditionOperator ComparisonOperator
    {
        get => comparisonOperator;
        set
        {
            Func<int, bool>? test = value switch
            {
                ConditionOperator.Equal => result => result == 0,
                ConditionOperator.NotEqual => result => result != 0,
                ConditionOperator.LessThan => result => result < 0,
                ConditionOperator.LEqualThan => result => result <= 0,
                ConditionOperator.GreaterThan => result => result > 0,
                ConditionOperator.GEqualThan => result => result >= 0,
                _ => null,
            };
            // An unknown operator is ignored, and the former operator and evaluator remain.
            if (test is not null)
            {
                comparisonOperator = value;
                // The game value stands on the left: 7 against a target of 5 compares as positive,
                // so GreaterThan holds and LessThan does not. A null getter gives false, even for
                // NotEqual.
                conditionEvaluator = () => targetValueGetter is not null && gameValueGetter is not null && test(gameValueGetter().CompareTo(targetValueGetter()));
            }
        }
    }

    public bool IsSatisfied() => conditionEvaluator();

    public string GetDebugString() =>
        $"{Shown(gameValueGetter)} [{comparisonOperator}] {Shown(targetValueGetter)} = {IsSatisfied()}";

    private static string Shown(Func<T>? getter) => getter is null ? "null" : $"{getter()}";
}
