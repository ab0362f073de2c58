/*
 * Keeps one SQLite connection open and runs SQL on it for Store. The constructor creates the
 * tables if they are missing, Store then reads them through Rows, and later saves call Begin,
 * several Runs and a commit.
 */
using Microsoft.Data.Sqlite;

namespace Cinderdeep.LocalServer;

/// <summary>The SQLite file. Its write-ahead log keeps every finished transaction, however the process ends.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    public Database(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        Run("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY, name TEXT NOT NULL, record TEXT NOT NULL, state TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS sign_ins (digest TEXT PRIMARY KEY, account INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS world (id INTEGER PRIMARY KEY, state TEXT NOT NULL);
            """);
    }

    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <summary>The values stand for $0, $1 and so on.</summary>
    public void Run(string sql, params ReadOnlySpan<object> values)
    {
        // CreateCommand hands the command the connection's open transaction, so a Run between
        // Begin and the commit belongs to it.
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i}", values[i]);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Lazy: the query starts only when enumerated. The same reader is yielded for each row, so
    /// take its values before moving on; stopping early still disposes reader and command.
    /// </summary>
    public IEnumerable<SqliteDataReader> Rows(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        while (reader.Read()) yield return reader;
    }

    public void Dispose() => connection.Dispose();
}
