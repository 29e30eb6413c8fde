using Engine;

namespace Client.Core;

/// <summary>The earlier scenes, last in first out, for <see cref="SceneBackTask"/>.</summary>
public class SceneStack
{
    private readonly Stack<SceneData> m_Stack = new();

    public static SceneStack Ins => ProcessState.Of<SceneStack>();

    public void Push(SceneData data) => m_Stack.Push(data);

    /// <summary>The top entry, or none when the stack is empty.</summary>
    public SceneData? Pop() => m_Stack.Count > 0 ? m_Stack.Pop() : null;

    public int Count => m_Stack.Count;

    public string currentScenePath => SceneManager.activeSceneName;
}
