/*
 * Passed on by Space when a contact begins, lasts or ends.
 */
namespace Ziriv.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
