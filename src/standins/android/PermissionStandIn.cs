namespace Calvorn.StandIns;

/// <summary>
/// Grants what is asked for, and remembers it. Told to fail it denies, and told to give a code it denies for good.
/// </summary>
internal sealed class PermissionStandIn(StandInContext context) : IPermissionPlugin
{
    private const string Service = "permissions";

    private readonly StateFile<HashSet<string>> m_Granted = context.OpenState<HashSet<string>>(Service);

    public bool IsGranted(string permission) => m_Granted.Read(granted => granted.Contains(permission));

    public void Request(IReadOnlyList<string> permissions, Action<string, PermissionOutcome> onOutcome) =>
        BackgroundWork.Run(() => Decide(permissions, onOutcome));

    private void Decide(IReadOnlyList<string> permissions, Action<string, PermissionOutcome> onOutcome)
    {
        foreach (var permission in permissions)
        {
            var fault = context.Faults.For(Service, permission).Kind;
            if (fault == FaultKind.Work)
            {
                m_Granted.Change(granted => granted.Add(permission));
                onOutcome(permission, PermissionOutcome.Granted);
            }
            else if (fault != FaultKind.Stall)
            {
                onOutcome(permission, fault == FaultKind.Fail ? PermissionOutcome.Denied : PermissionOutcome.DeniedForGood);
            }
        }
    }
}
