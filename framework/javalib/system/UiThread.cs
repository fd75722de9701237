namespace Pelko.JavaLib;

/// <summary>Hands a question to the application's UI thread and waits. Without an application it is answered on the spot.</summary>
internal static class UiThread
{
    public static T Ask<T>(Func<T> question) => IApplication.GetCurrentApp() is { } app ? (T)app.RunOnUiThread(() => (object?)question(), true)! : question();
}
