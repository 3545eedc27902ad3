/*
 * Lists the stages that ManagerBase keeps in its state, starting from none.
 */
namespace Orbix.Shared;

public enum EManagerState
{
    none = 0,
    running = 1,
    finished = 2,
    finishedWithError = 3,
}
