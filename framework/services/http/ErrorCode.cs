/*
 * Names for numbers that the server puts at the start of an error reply's body. HttpObject parses
 * that number without checking it against this list, so a code without a name here can still reach
 * a caller. They are all positive, apart from the zero and negative values in Http.
 */
namespace Pelko.Services;

/// <summary>The codes of the server's error replies.</summary>
public static class ErrorCode
{
    public const int ERROR_NG = 1;
    public const int ERROR_MAINTENANCE = 2;
    public const int ERROR_CHECK_SUM = 3;
    public const int ERROR_VERSIONUP = 4;
    public const int ERROR_PARAM_MISSING = 5;
    public const int ERROR_PARAM_NG = 6;
    public const int ERROR_USER_AGENT = 7;
    public const int ERROR_WRITE_FILE = 9;
    public const int ERROR_READ_FILE = 10;
    public const int ERROR_MAKE_DIR = 11;
    public const int ERROR_DB_CONNECT = 100;
    public const int ERROR_DB_TRANSACTION = 101;
    public const int ERROR_DB_COMMIT = 102;
    public const int ERROR_DB_ROLLBACK = 103;
    public const int ERROR_DB_QUERY = 104;
    public const int ERROR_FRIEND_FULL = 200;
    public const int ERROR_FRIEND_APPLY_FULL = 201;
    public const int ERROR_FRIEND_ALREADY_APPLY = 202;
    public const int ERROR_FRIEND_ALREADY_FRIEND = 203;
    /// <summary>
    /// For example, "NG", a line break and "204" is read as this code once the three-byte head is
    /// cut.
    /// </summary>
    public const int ERROR_FRIEND_SEARCH_NOT_FOUND = 204;
    public const int ERROR_FRIEND_FAILE_APPROBE = 205;
    public const int ERROR_FRIEND_CONNECTION = 206;
    public const int ERROR_GIFT_NOT_FOUND = 210;
}
