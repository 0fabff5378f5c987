#!/usr/bin/env bash
# Runs the suite once with a results file per test project, prints each project's seconds and its slowest classes,
# and rewrites tests/Game.Tests/ShardWeights.txt, the seconds by which the game's test classes are dealt to the shards.
#   tests/measure-shards.sh          build, run and measure
#   tests/measure-shards.sh --read   measure the results files of the last run again
set -euo pipefail
cd "$(dirname "$0")/.."
results=/tmp/measure-shards
if [ "${1:-}" != "--read" ]; then
  rm -rf "$results"
  dotnet build Touchline.slnx -c Release > /dev/null
  dotnet test Touchline.slnx -c Release --no-build --results-directory "$results" --logger "trx;LogFilePrefix=shards" > "$results.log" 2>&1 \
    || { echo "the run was red: $results.log"; exit 1; }
fi
python3 - "$results"/*.trx <<'PY'
import collections, sys, xml.etree.ElementTree as ET
from datetime import datetime
ns = {'t': 'http://microsoft.com/schemas/VisualStudio/TeamTest/2010'}
def seconds(text):
    h, m, s = text.split(':')
    return int(h) * 3600 + int(m) * 60 + float(s)
weights = collections.Counter()
for path in sorted(sys.argv[1:]):
    root = ET.parse(path).getroot()
    classes = {u.get('id'): u.find('t:TestMethod', ns).get('className') for u in root.findall('.//t:UnitTest', ns)}
    own = collections.Counter()
    for result in root.findall('.//t:UnitTestResult', ns):
        own[classes[result.get('testId')]] += seconds(result.get('duration', '0:0:0'))
    project = root.find('.//t:UnitTest', ns).get('storage').split('/tests/')[-1].split('/')[0]
    times = root.find('t:Times', ns)
    wall = (datetime.fromisoformat(times.get('finish')) - datetime.fromisoformat(times.get('start'))).total_seconds()
    print(f"{project:<20} {wall:6.1f} s wall {sum(own.values()):7.1f} s in tests, slowest: "
          + ', '.join(f"{c.rsplit('.', 1)[-1]} {s:.0f}" for c, s in own.most_common(3)))
    if project.startswith('game.tests.shard'):
        weights.update(own)
with open('tests/Game.Tests/ShardWeights.txt', 'w') as out:
    out.write('# Seconds each test class of Game.Tests took in its shard when last measured (tests/measure-shards.sh);\n'
              '# the shards are dealt the classes by them. A class not listed counts as a few seconds.\n')
    for name in sorted(weights):
        out.write(f"{name} {weights[name]:.1f}\n")
print(f"{len(weights)} classes, {sum(weights.values()):.0f} s in all")
PY
