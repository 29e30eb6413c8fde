/*
 * Holds the frame routines behind DownloadFile and UploadByPut. A download is polled once per
 * frame, then written to disk, and its finished request goes to the callback; a PUT runs as a task
 * on the shared HttpClient while the routine waits for it.
 */
using System.Collections;
using Engine;
using Engine.Networking;

namespace Client.Net;

public sealed partial class C_UnityWebRequest
{
    private static IEnumerator RunDownload(string url, string path, Action<WebRequest>? actionResult, Action<float>? actionProgress)
    {
        var www = WebRequest.Get(url);
        var op = www.SendWebRequest();
        // The loop reports only while the request runs, so the closing 1 is sent separately after
        // a success.
        while (!op.isDone)
        {
            actionProgress?.Invoke(op.progress);
            yield return null;
        }
        if (www.result == WebRequestResult.Success)
        {
            // Written beside the target and moved over it, so a reader never sees half a file.
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var part = path + ".part";
            try
            {
                File.WriteAllBytes(part, www.downloadHandler.data);
                File.Move(part, path, overwrite: true);
            }
            catch (IOException e)
            {
                Debug.LogError("[C_UnityWebRequest] DownloadFile " + url + ": " + e.Message);
                TryDelete(part);
            }
            actionProgress?.Invoke(1f);
        }
        // The request is released even if the callback throws, so a callback must read what it
        // needs before returning.
        try { actionResult?.Invoke(www); }
        finally { www.Dispose(); }
    }

    private static IEnumerator RunPut(string url, byte[] contentBytes, Action<bool>? actionResult)
    {
        var task = PutAsync(url, contentBytes);
        // Resuming after the task has ended means reading Result below doesn't block the frame.
        yield return task;
        actionResult?.Invoke(task.Result);
    }

    private static async Task<bool> PutAsync(string url, byte[] contentBytes)
    {
        try
        {
            using var content = new ByteArrayContent(contentBytes);
            content.Headers.ContentType = null;
            using var reply = await s_put.PutAsync(url, content).ConfigureAwait(false);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            // These failures become false, so reading Result in RunPut doesn't rethrow them.
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        // A failed clean-up is swallowed so that the download routine still reaches its callback
        // and release.
        try { File.Delete(path); }
        catch (IOException) { }
    }
}
