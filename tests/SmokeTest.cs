/*
 * One empty test, passing once the test assembly builds and loads.
 */
namespace Calmly.Tests;
public class SmokeTest { [Fact] public void Runs() { } }
