/*
 * Checks that the database file withstands damage, a full disk and a killed process. Some tests go
 * through Set, closing it before they touch the file; the full-disk test opens the Database and an
 * EmbeddedBackend itself, because it needs to run SQL on the same connection. The kill test starts
 * a second process that saves without end in this test's folder.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Services.Backend;
using Services.Backend.Calls;
using Services.Backend.Embedded;
using Services.Storage;

namespace Services.Tests.Storage;

public sealed class DatabaseTests : ServicesTest
{
    /// <summary>
    /// Harm knows the first three names and runs any other text as SQL, so a new row may simply
    /// hold a statement.
    /// </summary>
    [Theory]
    [InlineData("overwritten", "damaged")]
    [InlineData("cut short", "damaged")]
    [InlineData("scribbled on", "damaged")]
    [InlineData("DROP TABLE inventory", "damaged")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    public void AFileThatCannotBeUsedIsNamedAndLeftAsItIs(string harm, string reason)
    {
        LogIn();
        // The long text spreads over many pages, which makes the file large enough to be cut and
        // overwritten in the middle.
        Call(Write(("Player", new string('x', 50_000))));
        Close();
        Harm(harm);
        // Taken after the harm, so the comparison at the end shows that the failed opening itself
        // wrote nothing.
        var before = File.ReadAllBytes(DatabasePath);

        var failure = Assert.Throws<ServiceStartException>(() => Set);

        Assert.Contains(DatabasePath, failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void AnEmptyFileLeftByAKilledFirstStartIsSetUp()
    {
        File.WriteAllBytes(DatabasePath, []);

        Assert.True(LogIn().NewlyCreated);
    }

    [Fact]
    public async Task AFullDiskRefusesTheWholeBatchAndLaterTakesIt()
    {
        using var database = Database.Open(DatabasePath, flushes: false);
        using var backend = new EmbeddedBackend(database, BackendSeed.Load(Options.SeedFolder), Time, allowsCheats: false, scripts: []);
        var login =
            await Post("LoginWithAndroidDeviceID", new LoginWithAndroidDeviceIDRequest("first") { CreateAccount = true }, null);
        var ticket = Json.Read<LoginResult>(login.Data).SessionTicket;
        var batch = Write(("Small", "fits"), ("Large", new string('x', 100_000)));

        // SQLite does not go below the present size of the file, so this limit means that it
        // cannot grow, as on a full disk.
        database.Execute("PRAGMA max_page_count = 1");
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, (await Post("UpdateUserData", batch, ticket)).ErrorCode);
        // The small document might have fitted by itself, so zero rows show that the whole batch
        // was undone.
        Assert.Equal(0, database.Number("SELECT count(*) FROM user_data"));

        database.Execute("PRAGMA max_page_count = 10000");
        // The same batch with the same ticket now passes, so the failure has broken neither the
        // session nor the backend.
        Assert.Null((await Post("UpdateUserData", batch, ticket)).ErrorCode);

        async Task<Envelope> Post(string call, object request, string? with) =>
            Json.Read<Envelope>(await backend.PostAsync(call, Json.Write(request), with));
    }

    [Fact]
    public void AProcessKilledWhileSavingFreesTheFolderAndKeepsEveryAcknowledgedBatchWhole()
    {
        // Starts the test project's own executable; the environment variable tells it which folder
        // to save in.
        var start =
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Services.Tests")) { RedirectStandardOutput = true };
        start.Environment[EndlessSaver.FolderVariable] = Options.DataFolder;
        using var saver = Process.Start(start)!;
        try
        {
            // Each line is the number of a finished save. Reading up to 40 makes sure that the
            // other process is saving and holds the folder; the loop also ends if the output does.
            while (saver.StandardOutput.ReadLine() is { } line && int.Parse(line) < 40)
            {
            }

            var failure = Assert.Throws<ServiceStartException>(() => Set);
            Assert.Equal((StartProblem.FolderInUse, true), (failure.Problem, failure.Message.Contains("Another copy")));
        }
        finally
        {
            // In the finally block, so a failed assertion does not leave the process running on
            // the folder.
            saver.Kill();
            saver.WaitForExit();
        }

        // What follows the last line break is dropped, because the kill may have cut a number
        // short: "41\n42\n4" gives 42. If nothing more was printed, the 40 already read stands.
        var acknowledged = saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Select(int.Parse).LastOrDefault(40);
        LogIn();
        var documents = Documents();
        Assert.Equal(UpdateUserDataRequest.MaxKeys, documents.Count);
        // All documents must hold one number, or a batch was saved in part. With 42 acknowledged,
        // 42 or 43 is right: the process may have died after saving 43 but before printing it.
        Assert.InRange(int.Parse(Assert.Single(documents.Values.Distinct())!), acknowledged, acknowledged + 1);
    }

    /// <summary>
    /// Call it after Close, since it rewrites the file under the services.
    /// </summary>
    private void Harm(string harm)
    {
        var bytes = File.ReadAllBytes(DatabasePath);
        switch (harm)
        {
            case "overwritten":
                File.WriteAllText(DatabasePath, "Dear diary, today the tide came in twice.");
                break;
            case "cut short":
                File.WriteAllBytes(DatabasePath, bytes[..(bytes.Length / 2)]);
                break;
            case "scribbled on":
                // Overwrites 4096 bytes beginning 12,288 before the end, so the last 8192 bytes,
                // the start of the file and its length stay intact. Such damage does not show in
                // the header or the size.
                Array.Fill<byte>(bytes, 0xAB, bytes.Length - 12_288, 4096);
                File.WriteAllBytes(DatabasePath, bytes);
                break;
            default:
                using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false"))
                {
                    connection.Open();
                    using var command = new SqliteCommand(harm, connection);
                    command.ExecuteNonQuery();
                }

                break;
        }
    }
}
