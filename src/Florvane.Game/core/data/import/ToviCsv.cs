/*
 * Fetches a sheet over HTTP on a task while a routine on a temporary node waits for it. Load
 * creates the node and starts the routine, which passes the text or an error message to the
 * handler once the task ends.
 */
namespace Florvane.Game;

/// <summary>Downloads one sheet of the designers' spreadsheet as CSV.</summary>
public static class ToviCsv
{
    const int TimeoutSeconds = 20, LargestReply = 4 << 20;

    /// <summary>Calls the handler later, with true and the text, or with false and what went wrong.</summary>
    public static void Load(string fileID, string sheetName, Action<bool, string> handler)
    {
        var host = new Node("Csv Coroutine").Add(new CsvCoroutine());
        host.StartRoutine(LoadExcelDataThenHandler(fileID, sheetName, (status, content) =>
        {
            // The node goes first, so it is already marked for removal even if the handler throws.
            host.Node.Destroy();
            handler(status, content);
        }));
    }

    public static IEnumerable<Wait> LoadExcelDataThenHandler(string fileID, string sheetName, Action<bool, string> handler)
    {
        var download = Download(App.Service<ServiceSettings>().SpreadsheetAddress, fileID, sheetName);
        // Polling the task lets the handler run from the routine, not on the thread that finished
        // the request.
        yield return Wait.Until(() => download.IsCompleted);
        if (download.IsCompletedSuccessfully)
        {
            Log.Info($"Dữ liệu đã tải xuống thành công:\n{download.Result}");
            handler(true, download.Result);
            yield break;
        }
        // A timeout cancels the task, which leaves its Exception null, hence the fallback text.
        string message = $"Lỗi khi tải xuống dữ liệu: {download.Exception?.InnerException?.Message ?? "timed out"}";
        Log.Error(message);
        ExcelManager.InvokeLoad(false);
        handler(false, message);
    }

    static async Task<string> Download(string? address, string fileID, string sheetName)
    {
        // Thrown inside the async method, this ends up in the task and reaches the handler as a
        // failure. Escaping leaves dots alone, so an id of only dots, such as "..", would act as a
        // relative path segment.
        if (string.IsNullOrEmpty(address) || fileID.Trim('.') == "" || sheetName == "")
            throw new InvalidOperationException("the spreadsheet's address, id or sheet name is not set");
        // 4 << 20 is 4,194,304 bytes; a longer reply fails the request.
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(TimeoutSeconds), MaxResponseContentBufferSize = LargestReply };
        string path = $"/spreadsheets/d/{Uri.EscapeDataString(fileID)}/gviz/tq?tqx=out:csv&sheet={Uri.EscapeDataString(sheetName)}";
        return await client.GetStringAsync(address.TrimEnd('/') + path).ConfigureAwait(false);
    }

    /// <summary>Only hosts a download.</summary>
    sealed class CsvCoroutine : Component;
}
