using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>
/// Every HTTP command of the client: a command id is looked up in the table, its request queued as a pooled
/// routine, one routine posted per tick of 0.1 s, and the reply envelope read. A transport failure suspends
/// the routine until the retry dialog reposts or cancels every suspended one. What the game adds (server
/// time and change list, cookie, input block, the dialog) comes in through the four hooks.
/// Reached as <c>StuffObject&lt;NetworkManager&gt;.Stuff</c>. Main thread only.
/// </summary>
public sealed partial class NetworkManager : StuffObject<NetworkManager>
{
    public readonly Dictionary<int, NetworkCommandInfo> commandInfoTable = new();
    public readonly Queue<NetworkRoutine> bank = new();
    public readonly Queue<NetworkRoutine> willPostQueue = new();
    public readonly List<NetworkRoutine> routineList = new();

    /// <summary>Runs on every success before the caller's task completes.</summary>
    public Action<NetworkResult>? requestSuccessPredealHandler;
    /// <summary>Runs whenever a routine is suspended.</summary>
    public Action? anyRequestSuspendCallback;
    /// <summary>True: block input; false: release it.</summary>
    public Action<bool>? blockInputHandler;
    /// <summary>May add parameters before each post (reposts included).</summary>
    public Action<Dictionary<string, string>>? addExtraParamHandler;
    /// <summary>A slot of the same form as the log hook's logic-failure dialog; nothing invokes it.</summary>
    public Action<NetworkResult>? unexpectedLogicFailCallback;

    public readonly NetworkManagerUpdateObject updateObj;

    public NetworkManager() => updateObj = new NetworkManagerUpdateObject(this);

    public void RegisterCommand(int id, NetworkCommandInfo? info)
    {
        if (info is null) return;
        commandInfoTable[id] = info;
    }

    public void UnregisterCommand(int id) => commandInfoTable.Remove(id);

    public NetworkCommandInfo? GetCommandInfo(int id) => commandInfoTable.GetValueOrDefault(id);

    public List<NetworkRoutine> _GetRoutineListRef() => routineList;
    public Queue<NetworkRoutine> _GetWillPostQueueRef() => willPostQueue;
    public Queue<NetworkRoutine> _GetBankRef() => bank;

    /// <summary>Posts every suspended routine again at once, first to last (the retry dialog's "ok").</summary>
    public void RepostAllSuspendedRequest()
    {
        foreach (var r in routineList.ToArray())
            if (r.State == RoutineState.Suspended) r.PostRequest();
    }

    /// <summary>Ends every suspended routine; its caller's task fails quietly (the retry dialog's cancel).</summary>
    public void DisposeAllSuspendedReqeust()
    {
        foreach (var r in routineList.ToArray())
            if (r.State == RoutineState.Suspended) r.TerminalWithCancel();
    }

    /// <summary>
    /// Drops all work without running the hooks. The callers' tasks fail quietly as cancelled, so that no
    /// awaiting flow is left hanging.
    /// </summary>
    public void Clear()
    {
        bool wasEmpty = routineList.Count == 0;
        for (int i = routineList.Count - 1; i >= 0; i--)
        {
            var r = routineList[i];
            if (r.State == RoutineState.Idle) continue;
            r.TerminalWithCancel();
        }
        if (wasEmpty) blockInputHandler?.Invoke(false);
        while (willPostQueue.Count > 0)
        {
            var r = willPostQueue.Dequeue();
            r.TerminalWithCancel();
            r.Reset();
            bank.Enqueue(r);
        }
    }

    /// <summary>One tick: look at the posted routines (last to first), bank the finished ones, post one queued one.</summary>
    internal void Tick()
    {
        for (int i = routineList.Count - 1; i >= 0; i--)
        {
            if (i >= routineList.Count) continue;
            var r = routineList[i];
            switch (r.State)
            {
                case RoutineState.Processing:
                    r.Check();
                    break;
                case RoutineState.Idle:
                    routineList.RemoveAt(i);
                    r.Reset();
                    bank.Enqueue(r);
                    break;
            }
        }

        if (willPostQueue.Count > 0)
        {
            var r = willPostQueue.Dequeue();
            routineList.Add(r);
            r.PostRequest();
        }

        if (routineList.Count == 0 && willPostQueue.Count == 0)
        {
            blockInputHandler?.Invoke(false);
            UpdateManager.Remove(updateObj);
        }
    }

    private NetworkRoutine FetchIdleRoutine() => bank.Count > 0 ? bank.Dequeue() : new NetworkRoutine();

    protected override void OnDestroy()
    {
        // The scene object goes with its runtime: nothing of this manager may tick on.
        UpdateManager.Remove(updateObj);
        foreach (var r in routineList) r.DisposeWebRequest();
    }
}
