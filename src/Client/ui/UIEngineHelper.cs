using System.Collections;
using Client.Core;

namespace Client.UI;

public static class UIEngineHelper
{
    /// <summary>Calls <paramref name="callback"/> once, as soon as no page transition runs.</summary>
    public static void WateAdmissionComplete(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CoroutineManager.Create(WaitRoutine(callback));
    }

    private static IEnumerator WaitRoutine(Action callback)
    {
        while (AdmissionManager.busing) yield return null;
        callback();
    }
}
