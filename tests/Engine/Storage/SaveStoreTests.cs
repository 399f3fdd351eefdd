/*
 * Checks when saved values reach the disk and how the store copes with failed writes, damaged
 * files and locks. Values go in through SaveData and are written as the game steps; Sql then looks
 * at the file through a connection of its own, apart from the store. Restart shows what a later
 * run of the game would find.
 */
using Mergerie.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Mergerie.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly GameDriver game = new();

    private string SavePath => Path.Combine(game.DataFolder, SaveStore.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatAStepWroteIsOnDiskWithItsTypeAndAHalfDoneStepIsNot()
    {
        SaveData.SetInt("a", 7);
        SaveData.SetFloat("b", 2);
        // A key full of SQL punctuation must be stored as plain data.
        SaveData.SetString("c'); --", "蛋");
        game.Step();
        // No step follows, so the kill loses this value and 7 is read back.
        SaveData.SetInt("a", 8);

        Assert.Equal("integer real text", Sql("SELECT group_concat(typeof(value), ' ') FROM settings"));
        game.Restart(killed: true);
        Assert.Equal((7, 2f, "蛋"), (SaveData.GetInt("a"), SaveData.GetFloat("b"), SaveData.GetString("c'); --")));
    }

    [Fact]
    public void AFailedWriteIsAllOrNothingAndGoesWithTheNextChange()
    {
        SaveData.SetInt("first", 1);
        game.Step();
        // RAISE(FAIL) stops the statement but does not roll back earlier ones, so "second" stays
        // out only if the store undoes the whole batch itself.
        Sql("CREATE TRIGGER full BEFORE INSERT ON settings WHEN NEW.key = 'third' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        SaveData.SetInt("second", 2);
        SaveData.SetInt("third", 3);
        game.Step(10);
        // Ten steps give a single warning.
        Assert.Contains("disk full", Assert.Single(game.Warnings));
        Assert.Equal(1L, Sql("SELECT sum(value) FROM settings"));

        Sql("DROP TRIGGER full");
        SaveData.SetInt("fourth", 4);
        game.Step();
        // 1 + 2 + 3 + 4: the failed values went along with the fourth.
        Assert.Equal(10L, Sql("SELECT sum(value) FROM settings"));
    }

    [Fact]
    public void EachDamagedFileIsKeptAndTheGameStartsAfresh()
    {
        foreach (string junk in new[] { "first junk, not a database", "second junk, not a database" })
        {
            File.WriteAllText(SavePath, junk);
            // The junk yields no old value, so each round counts from 0 to 1, and the second never
            // reaches 2.
            SaveData.SetInt("coins", SaveData.GetInt("coins") + 1);
            game.Restart();
            Assert.Equal(1L, Sql("SELECT value FROM settings"));
        }

        Assert.StartsWith("first", File.ReadAllText(SavePath + ".damaged"));
        Assert.StartsWith("second", File.ReadAllText(SavePath + ".damaged-2"));
        Assert.Equal(2, game.Warnings.Count());
    }

    [Fact]
    public void ASaveThatIsOnlyLockedIsLeftWhereItIs()
    {
        using SqliteConnection other = Connect();
        // A lock held elsewhere is no damage: opening must fail without moving the file aside.
        new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();

        Assert.Throws<FatalException>(() => SaveData.GetInt("coins"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file, so that no handle or
        // lock outlives the query.
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return connection;
    }

    private object? Sql(string statement)
    {
        using SqliteConnection connection = Connect();
        return new SqliteCommand(statement, connection).ExecuteScalar();
    }
}
