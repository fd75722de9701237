/*
 * Each request is wrapped in a closure that UiThread.Get runs, so both the reflection lookup and
 * the call happen there, and its result comes back as T. The void forms go through the generic
 * ones with object as T and drop the answer. Static members are reached with a null target,
 * instance members through the object itself.
 */
namespace Pelko.JavaLib;

/// <summary>Calls a plug-in's methods and reads its fields by name, on the UI thread.</summary>
public static class PluginBase
{
    public static void CallStatic(Type javaClass, string methodName, params object[] args) => CallStatic<object>(javaClass, methodName, args);

    public static T CallStatic<T>(Type javaClass, string methodName, params object[] args) =>
        UiThread.Get(() => ReflectionUtil.Call<T>(javaClass, null, methodName, args));

    public static void Call(object javaObject, string methodName, params object[] args) => Call<object>(javaObject, methodName, args);

    public static T Call<T>(object javaObject, string methodName, params object[] args) =>
        UiThread.Get(() => ReflectionUtil.Invoke<T>(javaObject, methodName, args));

    public static T GetStatic<T>(Type javaClass, string fieldName) => UiThread.Get(() => ReflectionUtil.Read<T>(javaClass, null, fieldName));

    public static T Get<T>(object javaObject, string fieldName) => UiThread.Get(() => ReflectionUtil.GetValue<T>(javaObject, fieldName));
}
