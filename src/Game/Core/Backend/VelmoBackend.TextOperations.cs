namespace Toranza.Game.Core;

// Requests whose body is sent, and whose answer is handed on, as the text it is.
public sealed partial class VelmoBackend
{
    public void Get(string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.GET, path, body, result);

    public void Post(string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.POST, path, body, result);

    public void Put(string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.PUT, path, body, result);

    public void Patch(string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.PATCH, path, body, result);

    public void Delete(string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.DELETE, path, body, result);
}
