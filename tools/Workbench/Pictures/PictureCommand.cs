/*
 * Builds a command whose action finds the chosen jobs of one kind and runs them in turn in one
 * shared studio. A job reports failure by throwing; Succeeds prints the fault and lets the next
 * job start. The exit code is 1 if at least one job failed, otherwise 0.
 */
using System.CommandLine;

namespace Mergerie.Workbench.Pictures;

/// <summary>A job whose results are pictures.</summary>
public interface IPictureJob
{
    void Run(Studio studio);
}

/// <summary>A command that runs picture jobs into a folder. One that fails does not stop the others.</summary>
internal static class PictureCommand
{
    public static Command For<T>(string name, string description) where T : Job, IPictureJob
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "cn" }.AcceptOnlyFromAmong("cn", "en");
        Option<string> only = Job.OnlyOption();
        var command = new Command(name, description) { folder, language, only };
        command.SetAction(line =>
        {
            List<T> jobs = Job.Find<T>(line.GetValue(only));
            using var studio = new Studio(line.GetRequiredValue(folder), line.GetRequiredValue(language));
            // Count has to test every job, so all of them run; Any or All would stop at the first
            // deciding result.
            return jobs.Count(job => !Succeeds(job, studio)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Succeeds<T>(T job, Studio studio) where T : Job, IPictureJob
    {
        try
        {
            job.Run(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{job.Name} failed: {fault}");
            return false;
        }
        finally
        {
            // Runs after success and failure alike, so no job leaves its game to the next.
            studio.EndGame();
        }
    }
}
