#!/usr/bin/env bash
# Packs what makers use (the engine, the frame, the code generator's tool and the game template) into the folder
# given, in Release with paths made machine-independent, so two packs of one commit give the same assemblies.
set -euo pipefail
if [ $# -ne 1 ]; then
  echo "usage: tools/pack.sh FOLDER" >&2
  exit 2
fi
mkdir -p "$1"
out="$(cd "$1" && pwd)"
cd "$(dirname "$0")/.."
for project in src/Engine/Engine.csproj src/Frame/Frame.csproj tools/CodeGen/CodeGen.csproj templates/Furnish.Templates.csproj; do
  dotnet pack "$project" -c Release -p:ContinuousIntegrationBuild=true -o "$out" -nologo
done
